namespace Skarnholt.Content;

/// <summary>What the title says only at times: one word for Yule, and one for those who keep coming back.</summary>
internal static class Greetings
{
    private const int Width = 128;
    private const float StarDegreesPerSecond = -30;

    public static void Build(SceneObject title)
    {
        Yule(title.Group("Yule", TitlePicture.Summit.Moved(10, -44)));

        var welcome = title.Group("Welcome", Spot.At(Anchors.BottomRight, -76, 18));
        welcome.Text("Hail, and welcome back!", TextStyle.Note.Wrapped, Spot.Center().Sized(Width, 28));
        welcome.Add<ShowAfterSessionsPlayed>();
    }

    /// <summary>From 20 December through 6 January.</summary>
    private static void Yule(SceneObject place)
    {
        // It has no rectangle of its own, which the layout would put back in its place.
        var greeting = place.AddChild("Greeting");
        greeting.Active = false;
        greeting.Add(new Rock { speed = 1.5f, str = 2 });
        greeting.Text("Merry Yule!", TextStyle.Title, Spot.Center().Sized(Width, 22));
        greeting.Picture(Art.Trophies.Star, Spot.Center(0, 26)).Owner
            .Add(new Rotate { m_RotationSpeed = new Vector3(0, 0, StarDegreesPerSecond) });

        var year = Clock.LocalNow.AddMonths(-1).Year;
        place.Add(new TimeDependementChange { StartDate = $"{year}-12-20", EndDate = $"{year + 1}-01-07" })
            .IsInRange.Add(() => greeting.Active = true);
    }
}
