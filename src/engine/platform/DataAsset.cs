namespace Skarnholt.Engine;

/// <summary>A named run of bytes, such as a level file. They are read when first asked for, and then kept.</summary>
public sealed class DataAsset(string name, Func<byte[]> read)
{
    private byte[]? bytes;

    public string Name { get; } = name;

    public byte[] Bytes => bytes ??= read();
}
