namespace Skarnholt.Content;

/// <summary>What is written or drawn on a button. It sinks with the button, and pales while that is disabled.</summary>
public sealed class ButtonFace(Button button) : Component
{
    private const float Travel = 2;

    public Button Button => button;

    public float DisabledAlpha { get; set; } = 0.4f;

    protected override void WhenCreated() => Owner.Add<CanvasGroup>();

    protected override void EachLateFrame()
    {
        Require<UiRect>().AnchoredPosition = new Vector2(0, button.IsPressed ? -Travel : 0);
        Require<CanvasGroup>().Alpha = button.IsUsable ? 1 : DisabledAlpha;
    }
}
