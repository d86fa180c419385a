/*
 * Checks the report made from the test player's runs. NoviceTable.For gathers them by level into a
 * heading, one row a level and a line for each place where one seed died repeatedly, while Line
 * tells a single run in words. Rows are compared cell by cell through Cells, so the spacing
 * between columns is left free.
 */
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev.Tests;

public sealed class NoviceTableTests
{
    private static readonly Death Pit = new(20, 3, "pit");
    /// <summary>
    /// Only 1.5 across and 0.5 up from Pit, which must still count as the same place.
    /// </summary>
    private static readonly Death NearThePit = new(21.5f, 3.5f, "Boar");
    private static readonly Death FarOn = new(80, 6, "projectile Arrow");

    /// <summary>
    /// Seed 4 dies five times but at places far apart, so it gets no line about a repeated place.
    /// </summary>
    [Fact]
    public void ALevelsRowCountsTheSeedsByDeathsAndNamesWhereOneSeedDiedTwice()
    {
        (int, Outcome)[] runs =
        [
            (1, Run(1, [])),
            (2, Run(1, [Pit, NearThePit])),
            (3, Run(1, [Pit, FarOn, Pit], failure: "at x=20.0 y=3.0: stuck")),
            (4, Run(1, [Pit, FarOn, FarOn with { X = 90 }, NearThePit with { X = 40 }, FarOn with { X = 120 }])),
            (1, Run(3, [FarOn], bossFelled: true)),
            (2, Run(3, [], failure: "by dying at x=1.0 y=2.0", bossFelled: false)),
        ];

        var lines = NoviceTable.For(runs).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // A heading such as "≤1 deaths" splits in two here, so these 11 cells head 7 columns.
        Assert.Equal(
            ["level", "seeds", "finished", "≤1", "deaths", "≤3", "deaths", "≤5", "deaths", "boss", "felled"],
            Cells(lines[0])[..11]);
        // Of 4 seeds 3 finished: 1 with at most 1 death, 2 with at most 3, and 3 with at most 5.
        // The dash means no boss. Then follow the deaths of each seed, where x marks a failed run;
        // seed 3 failed, so its 3 deaths count under no limit.
        Assert.Equal(["1", "4", "3", "1", "2", "3", "-", "0", "2", "3x", "5"], Cells(lines[1]));
        Assert.Equal(["3", "2", "1", "1", "1", "1", "1", "1", "0x"], Cells(lines[2]));
        // The deaths need not follow each other: seed 3 died far on between its two in the pit.
        Assert.Equal(
        [
            "level 1 novice 2 died 2 times at x=20.0 y=3.0: pit, Boar",
            "level 1 novice 3 died 2 times at x=20.0 y=3.0: pit, pit",
        ], lines[3..]);
    }

    [Fact]
    public void ARunsLineTellsEachDeathWithItsPlaceAndCause()
    {
        Assert.Equal(
            "level 2 novice 7: finished time=81.25 deaths=2: x=20.0 y=3.0 by pit; x=80.0 y=6.0 by projectile Arrow",
            NoviceTable.Line(7, Run(2, [Pit, FarOn]) with { Seconds = 81.25 }));
        Assert.Equal(
            "level 2 novice 7: failed at x=5.0 y=1.0: stuck deaths=0",
            NoviceTable.Line(7, Run(2, [], failure: "at x=5.0 y=1.0: stuck")));
    }

    private static Outcome Run(int level, Death[] deaths, string? failure = null, bool? bossFelled = null) =>
        new(level, 100, 0, deaths, [], [], failure, bossFelled);

    private static string[] Cells(string row) => row.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
