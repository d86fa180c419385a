/*
 * Defines the achievements for what the player does again and again, counted over all runs. Each
 * goal goes through Feat, which sets its save code and fireworks, and then through Named, which
 * sets its texts and emblem; both change the object they are given and return it. Build places the
 * entries after the hunts and before the exploits.
 */
using static Skarnholt.Game.Achievement.fireworkSize;
using Counted = Skarnholt.Game.Achievement.AchievementType;

namespace Skarnholt.Content;

public static partial class Feats
{
    /// <summary>
    /// Each amount stands both in the goal and in the description, so change the two together, as
    /// with Lifetime(Counted.Mead, 25) and "Drink mead 25 times". Lightning kills add up over all
    /// runs here, whereas Goal.LightningKills judges a single run at the level's end.
    /// </summary>
    private static Achievement[] Habits() =>
    [
        Feat("meads", Small, Goal.Lifetime(Counted.Mead, 25))
            .Named("The Bottomless Horn", "Drink mead 25 times", Art.Emblems.Horn),
        Feat("jumps", Small, Goal.Lifetime(Counted.Jump, 500))
            .Named("Goat Legs", "Jump 500 times", Art.Emblems.Goat),
        Feat("doubleJumps", Medium, Goal.Lifetime(Counted.DoubleJump, 250))
            .Named("Freyja's Feathers", "Jump 250 times in mid-air", Art.Emblems.Wing),
        Feat("throws", Medium, Goal.Lifetime(Counted.Throw, 1000))
            .Named("It Always Comes Back", "Throw the hammer 1000 times", Art.Emblems.Hammer),
        Feat("thunders", Small, Goal.Lifetime(Counted.Thunder, 25))
            .Named("Thor's Apprentice", "Use lightning or the rush 25 times", Art.Emblems.Bolt),
        Feat("lightningKills", Medium, Goal.Lifetime(Counted.LightningKills, 100))
            .Named("A Stormy Temper", "Slay 100 foes with lightning", Art.Emblems.Cloud),
        Feat("runestones", Small, Goal.Lifetime(Counted.Checkpoint, 20))
            .Named("Well Read", "Wake 20 runestones", Art.Emblems.Runestone),
        Feat("turns", Small, Goal.Lifetime(Counted.TurnAround, 200))
            .Named("Which Way is North?", "Turn around 200 times", Art.Emblems.Compass),
        Feat("distance", Medium, Goal.Lifetime(Counted.distance, 100))
            .Named("Far-farer", "Run 100 furlongs", Art.Emblems.Boot),
        Feat("deaths", Small, Goal.Lifetime(Counted.PlayerDeaths, 15))
            .Named("Hel Knows Your Name", "Die 15 times", Art.Emblems.Skull),
        Feat("revivals", Medium, Goal.Lifetime(Counted.Revive, 40))
            .Named("Idun's Best Customer", "Return from the dead 40 times", Art.Emblems.Apple),
    ];
}
