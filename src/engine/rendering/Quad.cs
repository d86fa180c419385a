namespace Skarnholt.Engine;

/// <summary>A region of a texture, stretched over four corners.</summary>
public readonly record struct Quad(Corners Corners, Texture Texture, Rect Region, Color32 Tint, Material Material);
