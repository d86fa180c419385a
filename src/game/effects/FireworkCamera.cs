namespace Skarnholt.Game;

/// <summary>The one camera of the whole run that shows fireworks. It is off until the first of them.</summary>
public sealed class FireworkCamera : Component
{
    private const int SparksOfTheKey = 45;

    public static FireworkCamera? INSTANCE { get => field.IfAlive(); private set; }

    public Camera cam { get; private set; } = null!;

    public required Firework fireworkBase { get; init; }

    public void EmitFireworks(int amount)
    {
        cam.Enabled = true;
        fireworkBase.StartEmission(amount);
    }

    protected override void WhenCreated()
    {
        if (this.GivesWayTo(INSTANCE))
        {
            return;
        }

        INSTANCE = this;
        Owner.Persist();
        cam = Require<Camera>();
        cam.Enabled = false;
    }

    protected override void EachFrame()
    {
        if (Keyboard.WentDown(Key.F))
        {
            EmitFireworks(SparksOfTheKey);
            AudioController.Instance?.lowPass = true;
            var voice = AchievementShower.Instance?.fireWorkAudio;
            voice?.PlayOnce(voice.Clip);
        }
    }
}
