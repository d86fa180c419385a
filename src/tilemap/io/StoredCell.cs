using System.Runtime.InteropServices;

namespace Tesselvane;

/// <summary>The seven bytes of a cell in a file, read in place: little-endian, like every machine we run on.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct StoredCell(short Tile, ushort Info, short Order, byte Trigger);
