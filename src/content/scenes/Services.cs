namespace Skarnholt.Content;

/// <summary>What lives for the whole run. The first scene to load makes it, whichever that is.</summary>
internal static class Services
{
    private const int AchievementCanvasOrder = 5;

    public static void BuildOnce()
    {
        if (Find.First<GameConfig>() is not null)
        {
            return;
        }

        var config = new SceneObject("Game");
        config.Add<GameConfig>();
        config.Add<GameManager>();
        config.Add<ScoreInit>();

        new SceneObject("Contest loader").Add<WpContestLoader>();

        Feats.Build();
        BuildAchievementCanvas();

        Fireworks.Build();

        var music = new SceneObject("Music");
        music.Add(new AudioSource { Group = AudioMixer.Main.Music, Loop = true });
        music.Add<LowPassFilter>();
        music.Add(new AudioController
        {
            GameAudioMixer = AudioMixer.Main,
            MenuSong = Songs.Skarnholt.Name,
            Songs = [.. Songs.All.Select(clip => new Song(clip.Name, clip))],
        });
    }

    /// <summary>It lies over the canvas of whichever scene opens one of its screens.</summary>
    private static void BuildAchievementCanvas()
    {
        var canvas = new SceneObject("Achievement canvas");
        canvas.Add(new Canvas { Order = AchievementCanvasOrder });
        canvas.Add<AchievementCanvas>();
        AchievementList.Build(canvas);
        StarPopUp.Build(canvas);
    }
}
