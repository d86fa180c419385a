namespace Skarnholt.Content;

/// <summary>One of the fallen, whom the rush calls down on an enemy.</summary>
internal static class SummonedWarrior
{
    /// <summary>
    /// He starts far behind the view, so the top of the leap comes late: that is where he hangs, about five units up
    /// and in plain sight.
    /// </summary>
    private static readonly Curve Leap =
        new(new(0, 0, 0.12f), new(0.8f, 0.042f), new(0.92f, 0.036f, -0.15f), new(1, 0, -0.6f));

    public static SceneObject Build()
    {
        var warrior = new SceneObject("Summoned warrior");
        var figure = warrior.AddChild("Figure", Warrior.Feet);
        var picture = figure.Add(new SpriteRenderer { SortingLayer = Planes.Effects });
        Effects.AfterImages(figure, picture, Effects.RuneBlue, spacing: 0.9f);
        figure.Add(new SpriteGlow { DrawOutside = true });
        figure.Add<GlowColorRandomizer>();
        var vorgaunt = warrior.Add(new Vorgaunt
        {
            effectsParent = Effects.SpiritAura(figure),
            slashEffect = Effects.Slash,
            impactEffect = Effects.Impact,
            jumpSprites = Art.ShieldGhost.Leaps,
            strikeSprites = Art.ShieldGhost.Strikes,
            jumpCurve = Leap,
        });

        var voice = warrior.Add<AudioSource>();
        warrior.Add(new Cue(
            () => vorgaunt.currentState == Vorgaunt.VorgauntStates.None,
            () => voice.PlayOnce(Sounds.SummonedStrike)));
        return warrior;
    }
}
