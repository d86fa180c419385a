namespace Skarnholt.TestPlayer;

/// <summary>
/// What a new player learns of his enemies by watching his own throws: how many blows of his hammer felled one of
/// each kind. The screen shows no enemy's health, so until one of a kind has fallen in front of him, he cannot tell
/// which blow will be its last.
/// </summary>
internal sealed class Toughness
{
    private readonly Dictionary<CharacterHP, int> landed = [];
    private readonly Dictionary<string, int> felledAfter = [];
    private readonly List<(CharacterHP Enemy, int HitPoints, double Due)> watched = [];

    /// <summary>A throw at an enemy, due to strike at that time.</summary>
    public void Threw(CharacterHP enemy, double due) => watched.Add((enemy, enemy.CurrentHP, due));

    /// <summary>Once a step: whether the throws that are due struck or felled, where he could see it.</summary>
    public void Watch(Func<CharacterHP, bool> sees)
    {
        foreach (var (enemy, hitPoints, _) in watched.Where(pending => pending.Due <= Clock.Time && sees(pending.Enemy)))
        {
            var blows = landed.GetValueOrDefault(enemy) + (enemy.CurrentHP < hitPoints ? 1 : 0);
            landed[enemy] = blows;
            if (enemy.IsDead)
            {
                felledAfter[KindOf(enemy)] = Math.Max(felledAfter.GetValueOrDefault(KindOf(enemy)), blows);
            }
        }

        watched.RemoveAll(pending => pending.Due <= Clock.Time);
    }

    /// <summary>Whether, as far as he can tell, one more blow fells it.</summary>
    public bool Fells(CharacterHP enemy) =>
        felledAfter.TryGetValue(KindOf(enemy), out var blows) && landed.GetValueOrDefault(enemy) + 1 >= blows;

    private static string KindOf(CharacterHP enemy) => enemy.Owner.Name;
}
