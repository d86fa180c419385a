namespace Tesselvane;

/// <summary>One whole cell as a value, with copies of its property record and light.</summary>
public record struct MapElement(
    Int2 position, short mapTile, ushort info, short order, byte trigger, PropertyInfo? propertyInfo, Light? light);
