namespace Skarnholt.Game;

/// <summary>The warrior's power meter, filled by the particles that fly to him from the slain.</summary>
public sealed class CharacterPower : Component
{
    public int maxPower { get; init; }

    public int startPower { get; init; }

    public int powerPerEnemy { get; init; }

    public required ParticleSystem PowerRegen { get; init; }

    public int CurrentPower { get; set => field = Math.Clamp(value, 0, maxPower); }

    public int MaxPower => maxPower;

    /// <summary>Sends one enemy's worth of power from that place.</summary>
    public void AddPower(Vector3 position) => StartRoutine(Emit(powerPerEnemy, position));

    /// <summary>Spreads the particles over a second, and sends no more than the meter lacks now.</summary>
    public IEnumerator<Wait> Emit(int amountToEmit, Vector3 position)
    {
        for (var count = Math.Min(maxPower - CurrentPower, amountToEmit); count >= 1; count--)
        {
            var direction = new Vector2(Dice.Between(-1, 2), 1).Direction();
            PowerRegen.Emit(new ParticleStart
            {
                Position = position.XY(),
                Velocity = direction * PowerRegen.StartSpeed.Max,
                Lifetime = PowerRegen.StartLifetime.Max,
                Size = PowerRegen.StartSize.Pick(),
            });
            yield return Wait.Seconds(1f / amountToEmit);
        }
    }

    protected override void WhenCreated() => CurrentPower = startPower;
}
