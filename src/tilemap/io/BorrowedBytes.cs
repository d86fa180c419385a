using System.Buffers;

namespace Tesselvane;

/// <summary>Bytes in an array of the shared pool, which gets it back on disposal.</summary>
internal readonly struct BorrowedBytes(byte[] array, int length) : IDisposable
{
    public ReadOnlyMemory<byte> Memory => array.AsMemory(0, length);

    public void Dispose() => ArrayPool<byte>.Shared.Return(array);
}
