namespace Skarnholt.Game;

/// <summary>Lights the glow on its object, in another colour each time.</summary>
public sealed class GlowColorRandomizer : Component
{
    private static readonly Interval Brightness = (2, 4);

    private SpriteGlow spriteGlow = null!;

    protected override void WhenCreated() => spriteGlow = Require<SpriteGlow>();

    protected override void WhenEnabled()
    {
        spriteGlow.Enabled = true;
        spriteGlow.Color = FromHsv(Dice.Value, Dice.Value, Dice.Value);
        spriteGlow.Brightness = Brightness.Pick();
    }

    protected override void WhenDisabled() => spriteGlow.Enabled = false;

    private static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        // The colour wheel has six sectors, and each channel runs the same course from another of them.
        float Channel(int firstSector)
        {
            var sector = (firstSector + hue * 6) % 6;
            return value * (1 - saturation * Maths.Clamp01(Math.Min(sector, 4 - sector)));
        }
    }
}
