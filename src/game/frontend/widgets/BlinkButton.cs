/*
 * Listens to its own button while enabled; each click starts a routine that recolours the listed
 * buttons' images once a frame.
 */
namespace Skarnholt.Game;

/// <summary>A click on its button runs the images of some buttons through a gradient.</summary>
public sealed class BlinkButton : Component
{
    private List<Image> blinkImages = [];

    public List<BlinkButton> BlinkOnClick { get; } = [];

    /// <summary>In seconds of game time.</summary>
    public required float BlinkTime { get; set; }

    public required Gradient BlinkColor { get; set; }

    public void Blink() => StartRoutine(Blinking());

    protected override void WhenEnabled()
    {
        Require<Button>().Clicked.Add(Blink);
        // Gathered at each enabling, so a button added to the list later joins in only after the
        // next one.
        blinkImages = BlinkOnClick.ConvertAll(button => button.Require<Image>());
    }

    protected override void WhenDisabled() => Get<Button>()?.Clicked.Remove(Blink);

    private IEnumerator<Wait> Blinking()
    {
        for (var progress = 0f; progress <= 1;)
        {
            // Rises before the colouring, so the last pass exceeds 1 and the clamp lands it on the
            // gradient's end.
            progress += Clock.Delta / BlinkTime;
            foreach (var image in blinkImages)
            {
                image.Color = BlinkColor.Evaluate(Maths.Clamp01(progress));
            }

            yield return Wait.EndOfFrame;
        }
    }
}
