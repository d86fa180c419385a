/*
 * Plays the opening as one timed animator state: the strike shows the logo, the bolt and a flash,
 * then the logo fades. Running out of time and the skip trigger both end in the state "Over".
 */
namespace Skarnholt.Content;

/// <summary>Lightning strikes in the dark, and leaves the game's name behind.</summary>
internal static class LogoScene
{
    private const float Seconds = 2.2f;
    private const float StrikeAt = 0.1f;
    private const float FadeAt = 0.85f;
    private const float FlashSeconds = 0.45f;

    public static void Build()
    {
        var canvas = MenuScene.EmptyStage(Inks.Night);
        canvas.Add<GoToMenu>();
        var bolt = canvas.OneShot(Art.Thunderbolt.Strike, Spot.Center(0, 60));
        var logo = canvas.Logo(Spot.Center(0, 26));
        // Hidden until the strike, since being shown is what sets off its Pop.
        logo.Active = false;
        logo.Add(new Pop { From = 1.6f, Seconds = 0.25f, PlaysWhenShown = true });
        var (fade, flash) = (logo.Add<CanvasGroup>(), canvas.Glare(TitlePicture.Flash));

        var graph = new AnimatorGraph();
        // The fade's alpha stays at 1 or above until progress 0.85, is 0.075 / 0.15 = 0.5 at
        // 0.925, and reaches 0 at the end.
        graph.Timed("Logo", Seconds)
            .With(new LogoAnimationScript())
            .At(StrikeAt, _ => Strike())
            .Drives((_, progress) => fade.Alpha = (1 - progress) / (1 - FadeAt))
            .To("Over", When.Trigger(SkipsLogo.Trigger))
            .Then("Over");
        graph.Timed("Over");
        canvas.Add(new Animator { Graph = graph });
        canvas.Add<SkipsLogo>();

        void Strike()
        {
            logo.Active = true;
            bolt.Play();
            flash.Opacity = 0.6f;
            flash.FadeTo(0, FlashSeconds);
            AudioController.PlayAudioClip(Sounds.Lightning);
        }
    }
}
