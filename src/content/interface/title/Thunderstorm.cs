namespace Skarnholt.Content;

/// <summary>Lets its bolts strike in turn, a few seconds apart, each with a flash.</summary>
public sealed class Thunderstorm(OneShotAnimation[] bolts, Graphic flash) : Component
{
    private const float Brightness = 0.3f;
    private const float FlashSeconds = 0.5f;
    private const float ShortestLull = 2.5f;
    private const float LongestLull = 5;

    private float lull = 1;
    private int strikes;

    protected override void EachFrame()
    {
        lull -= Clock.RealDelta;
        if (lull <= 0)
        {
            lull = Dice.Between(ShortestLull, LongestLull);
            bolts[strikes++ % bolts.Length].Play();
            flash.Opacity = Brightness;
            flash.FadeTo(0, FlashSeconds);
        }
    }
}
