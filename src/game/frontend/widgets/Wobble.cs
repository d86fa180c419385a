namespace Skarnholt.Game;

/// <summary>Gives a widget a swing every so often, to catch the eye.</summary>
public sealed class Wobble : Component
{
    private const float FirstDelay = 0.8f;
    private const float Interval = 2;
    private const float SwingDegrees = 20;
    private const float SwingSeconds = 1;

    private float baseZ;

    protected override void WhenStarted()
    {
        baseZ = Placement.LocalAngles.Z;
        CallRepeatedly(FirstDelay, Interval, Swing);
    }

    private void Swing() => Tween.Rotate(Owner, baseZ + SwingDegrees, SwingSeconds).Eased(Ease.Punch);
}
