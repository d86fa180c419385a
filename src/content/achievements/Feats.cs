using static Skarnholt.Game.Achievement.fireworkSize;

namespace Skarnholt.Content;

/// <summary>
/// Every achievement of the game. A banner slows the game, so the thresholds leave the first level about one.
/// </summary>
public static partial class Feats
{
    /// <summary>Makes the manager, with the general achievements and then the stars below it.</summary>
    public static SceneObject Build()
    {
        var hunts = Hunts();

        // The manager works out how many the others are.
        var everything = Feat("all", Large, Goal.Earn(int.MaxValue))
            .Named("The Allfather Nods", "Earn every other achievement", Art.Emblems.Eye);
        Achievement[] all =
        [
            .. Slaughter(), .. hunts,
            Feat("hunts", Large, Goal.Collect(hunts))
                .Named("Ull's Trophy Wall", "Earn the six hunts from boar to draugr", Art.Emblems.Antlers),
            .. Habits(), .. Exploits(),
            Feat("saga", Large, Goal.Earn(25))
                .Named("A Saga in the Making", "Earn 25 achievements", Art.Emblems.Scroll),
            everything, .. Stars.Make(),
        ];

        var holder = new SceneObject("Achievements");
        holder.Add(new AchievementManager { completedAllAchievement = everything });
        foreach (var achievement in all)
        {
            holder.AddChild(achievement.NAME).Add(achievement);
        }

        return holder;
    }

    /// <param name="code">Players' progress is saved under it, so it must never change.</param>
    private static Achievement Feat(string code, Achievement.fireworkSize rank, Achievement goal)
    {
        (goal.SAVECODE, goal.fireworkAmount) = ("feat." + code, rank);
        return goal;
    }
}
