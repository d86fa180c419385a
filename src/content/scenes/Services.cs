namespace Skarnholt.Content;

/// <summary>What lives for the whole run. The first scene to load makes it, whichever that is.</summary>
internal static class Services
{
    public static void BuildOnce()
    {
        if (Find.First<GameConfig>() is not null)
        {
            return;
        }

        var config = new SceneObject("Game");
        config.Add<GameConfig>();
        config.Add<GameManager>();
        config.Add(new ScoreInit { randomizePlayers = false });

        new SceneObject("Achievements").Add<AchievementManager>();

        var music = new SceneObject("Music");
        music.Add(new AudioSource { Group = AudioMixer.Main.Music, Loop = true });
        music.Add<LowPassFilter>();
        music.Add(new AudioController
        {
            GameAudioMixer = AudioMixer.Main,
            Songs = [.. Catalogue.Levels.Select(SongOf)],
        });
    }

    private static Song SongOf(Level level) => new(level.LevelSubName, Catalogue.ChapterOf(level).SongOf(level));
}
