namespace Skarnholt.Game;

/// <summary>After the warrior's death: a pause, a fade to black, and the level again.</summary>
public sealed class ReloadSceneAfterDeath : Component
{
    private const float FadeSpeed = 0.75f;

    /// <summary>Seconds of game time before the fade.</summary>
    public float delay { get; set; }

    protected override void WhenCreated() => Player.Instance!.Require<CharacterHP>().CharacterDied.Add(BeginReload);

    private void BeginReload()
    {
        // A blow that lands during the completion's fade takes neither the win nor its score away.
        if (LevelManager.Instance is { IsWon: true })
        {
            return;
        }

        Preferences.SetString("lastDeath", $"{Clock.Calendar.GetUtcNow().ToFileTime()}");
        Preferences.SetInt(PlayerScore.ScoreKey, 0);
        StartRoutine(Reload());
    }

    private IEnumerator<Wait> Reload()
    {
        yield return Wait.Seconds(delay);
        if (LevelManager.Instance is { } manager)
        {
            for (var fade = manager.Fadeout(FadeSpeed); !manager.IsWon && fade.MoveNext();)
            {
                yield return fade.Current;
            }

            // His last throw may still have won the level, and then the win screen follows instead.
            if (manager.IsWon)
            {
                yield break;
            }
        }

        Scenes.Load(Scenes.ActiveIndex);
    }
}
