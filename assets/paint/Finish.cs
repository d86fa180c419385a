namespace Skarnholt.Baker;

/// <summary>How a part takes the light.</summary>
internal enum Finish
{
    /// <summary>Skin, leather, cloth: a lit top and a shaded underside.</summary>
    Matte,

    /// <summary>A hard shine, and light thrown back into the shadow.</summary>
    Metal,

    /// <summary>Tufts that lie along the part's own x axis.</summary>
    Fur,

    /// <summary>Strands or grain along the part's own y axis.</summary>
    Hair,

    /// <summary>Chipped facets: rock, ice, bark.</summary>
    Rough,

    /// <summary>Rows of small rings or scales.</summary>
    Mail,

    /// <summary>A plane with a thin lit edge: blades, boards, banners.</summary>
    Flat,

    /// <summary>Gives light: brightest at its core, and without an outline.</summary>
    Glow,
}
