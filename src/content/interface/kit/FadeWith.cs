namespace Skarnholt.Content;

/// <summary>Fades the widgets on and below its object in while a condition holds, and out while it does not.</summary>
public sealed class FadeWith(Func<bool> isShown, float seconds) : Component
{
    protected override void WhenCreated() => Owner.Add(new CanvasGroup { Alpha = 0 });

    protected override void EachLateFrame()
    {
        var group = Require<CanvasGroup>();
        group.Alpha = Maths.Clamp01(group.Alpha + (isShown() ? 1 : -1) * Clock.RealDelta / seconds);
    }
}
