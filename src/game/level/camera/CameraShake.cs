namespace Skarnholt.Game;

/// <summary>A rumble of the main camera that dies away. Shakes in quick succession add up.</summary>
public sealed class CameraShake : Component
{
    private Displacement? displacement;

    /// <summary>Units of amplitude that each shake adds.</summary>
    public float strength { get; set; } = 0.25f;

    /// <summary>Units of amplitude lost in a second.</summary>
    public float decay { get; set; } = 1;

    public float currentShake { get; private set; }

    public VoidEvent OnShake { get; } = new();

    public void Shake()
    {
        if (displacement is null && Camera.Main is { } shakeCamera)
        {
            displacement = new Displacement(shakeCamera.Placement, inLocalSpace: false);
        }

        currentShake = Math.Max(currentShake + strength, strength);
        OnShake.Raise();
    }

    protected override void WhenCreated() => SurtBoss.ShakeScreenEvent.Add(Shake);

    protected override void EachFrame()
    {
        // In a pause the amplitude does not fall, and the picture would tremble for as long as that lasts.
        if (Clock.Delta > 0)
        {
            displacement?.Offset = currentShake > 0 ? Dice.InUnitDisc() * currentShake : Vector2.Zero;
            currentShake -= decay * Clock.Delta;
        }
    }
}
