namespace Skarnholt.Content;

/// <summary>Surt's scenery: the glare behind him, the pillar that shuts the arena and the burning floor.</summary>
internal sealed class SurtHearth : Component
{
    /// <summary>The width of one picture of the floor's fire.</summary>
    private const float FireWidth = 2;

    /// <summary>The share of the entrance in which the pillar comes up.</summary>
    private const float PillarShare = 0.25f;

    /// <summary>In front of Surt, and behind the warrior, who must stay in sight.</summary>
    private const int FireOrder = 5;

    private readonly List<SpriteRenderer> floor = [];
    private readonly SpriteRenderer glare;
    private readonly SpriteRenderer pillar;
    private Sprite? fire;

    /// <param name="left">From Surt to the left wall.</param>
    /// <param name="right">From Surt to the right wall.</param>
    public SurtHearth(BossBuilder builder, float left, float right)
    {
        glare = builder.Mark("Glare", 0, 0)
            .Add(new SpriteRenderer { Sprite = Art.Surt.Glare, SortingLayer = Planes.Walls });
        pillar = builder.Gate.AddChild("Pillar").Add(new SpriteRenderer { Sprite = Art.Surt.Pillar });
        for (var x = FireWidth / 2 - left; x < right; x += FireWidth)
        {
            floor.Add(builder.Mark("Fire", x, 0).Add(new SpriteRenderer { Order = FireOrder }));
        }

        Kindle(0);
    }

    /// <summary>The entrance, from 0 to 1.</summary>
    public void Kindle(float progress)
    {
        Glow(progress);
        var sunk = 1 - Maths.Clamp01(progress / PillarShare);
        pillar.Placement.LocalPosition = new Vector3(0, -sunk * Art.Surt.Pillar.Bounds.Height, 0);
    }

    public void Glow(float strength) => glare.Color = Color.White with { A = strength };

    /// <summary>Covers the floor with a loop, for this frame.</summary>
    public void Burn(Flipbook loop) => fire = loop.FrameAt(Clock.Time);

    /// <summary>Covers the floor with the shock wave, for this frame.</summary>
    public void Erupt(float progress)
    {
        var frames = Art.Surt.ShockWave.Frames;
        fire = frames.ElementAtOrDefault((int)(progress * frames.Length));
    }

    protected override void EachLateFrame()
    {
        foreach (var patch in floor)
        {
            patch.Sprite = fire;
        }

        fire = null;
    }
}
