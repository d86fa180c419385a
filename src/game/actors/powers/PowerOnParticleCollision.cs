namespace Skarnholt.Game;

/// <summary>On the power particles' system: each that reaches the warrior adds a point, one a frame.</summary>
public sealed class PowerOnParticleCollision : ParticleCounter
{
    private CharacterPower power = null!;

    public bool Add { get; set; }

    /// <summary>Power owed. What a full meter cannot take is dropped.</summary>
    public float PowerToAdd { get; set; }

    protected override void WhenStarted() => power = Player.Instance!.Require<CharacterPower>();

    protected override void WhenParticlesArrived(int count) => PowerToAdd += count;

    protected override void EachFrame()
    {
        if (PowerToAdd > 0 && Add)
        {
            power.CurrentPower++;
            PowerToAdd = power.CurrentPower == power.MaxPower ? 0 : PowerToAdd - 1;
        }
    }
}
