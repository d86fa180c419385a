namespace Skarnholt.Content;

/// <summary>How one of the four hammers looks in the air.</summary>
/// <param name="Flight">With its pivot on the point about which it spins.</param>
/// <param name="Light">The colour of its trail and sparks.</param>
/// <param name="Shed">Makes the particles that it leaves behind.</param>
public sealed record HammerLook(Sprite Flight, Color Light, Func<ParticleSystem> Shed)
{
    public static HammerLook Base { get; } =
        new(Art.Hammers.Base, Effects.RuneBlue, () => new() { Sprites = Art.Motes.Runes, Rate = 18 });

    public static HammerLook Fenrir { get; } =
        new(Art.Hammers.Fenrir, Color.Hex(0x9cb4ec), () => new() { Flipbook = Art.Motes.Twinkle, Rate = 26 });

    public static HammerLook Surt { get; } =
        new(Art.Hammers.Surt, Color.Hex(0xf88c20), () => new() { Flipbook = Art.Motes.Flame, Rate = 60, Gravity = -9 });

    public static HammerLook Nidhogg { get; } = new(Art.Hammers.Nidhogg, Color.Hex(0x58d890), () => new()
    {
        Flipbook = Art.Motes.Puff,
        Color = Color.Hex(0xa0ffa8) with { A = 0.55f },
        StartSize = (0.5f, 0.9f),
        StartAngle = (0, 360),
        Rate = 34,
        Gravity = 5,
    });
}
