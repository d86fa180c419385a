using System.Diagnostics.CodeAnalysis;

namespace Tesselvane;

// The groups of the last group file, and which of them shape the edits.
public static partial class Tile
{
    /// <summary>The maps of the stamp groups, by set and number.</summary>
    internal static List<List<MapData>>? groupSets;

    internal static List<RandomGroupData>? randomGroupSets;
    internal static List<TileInfo> randomGroup = [];
    internal static bool useRandomGroup;
    internal static List<TerrainGroupData>? terrainGroupSets;

    /// <summary>Pairs of set (x) and number (y), in the order of their activation.</summary>
    internal static List<Int2>? terrainGroupActiveList;

    internal static bool useTerrainGroup => terrainGroupActiveList is { Count: > 0 };

    /// <summary>Selects a random group. While it is in use, edits place its members whatever they ask.</summary>
    public static void UseRandomGroup(bool useGroup, int groupSet = 0, int groupNumber = 0)
    {
        if (CheckGroupChoice(nameof(UseRandomGroup), "random", randomGroupSets, static set => set.randomGroups.Count,
            groupSet, groupNumber))
        {
            randomGroup = randomGroupSets[groupSet].randomGroups[groupNumber];

            // An empty group has nothing to draw.
            useRandomGroup = useGroup && randomGroup.Count > 0;
        }
    }

    /// <summary>The tiles of a terrain group in use adapt to their neighbours after every single-cell edit.</summary>
    public static void UseTerrainGroup(bool useGroup, int groupSet, int groupNumber)
    {
        if (!CheckGroupChoice(nameof(UseTerrainGroup), "terrain", terrainGroupSets,
            static set => set.terrainGroups.Count, groupSet, groupNumber))
        {
            return;
        }

        var choice = new Int2(groupSet, groupNumber);
        terrainGroupActiveList ??= [];
        if (!useGroup)
        {
            terrainGroupActiveList.Remove(choice);
        }
        else if (!terrainGroupActiveList.Contains(choice))
        {
            terrainGroupActiveList.Add(choice);
            if (terrainLookups is null)
            {
                InitializeTerrainLookups();
            }
        }
    }

    /// <summary>Each kind that is given replaces the groups of that kind and ends their use. The others stay.</summary>
    internal static void InstallGroups(
        List<List<MapData>>? stamps, List<RandomGroupData>? randoms, List<TerrainGroupData>? terrains)
    {
        groupSets = stamps ?? groupSets;
        if (randoms is not null)
        {
            (randomGroupSets, randomGroup, useRandomGroup) = (randoms, [], false);
        }

        if (terrains is not null)
        {
            (terrainGroupSets, terrainGroupActiveList) = (terrains, null);
        }
    }

    private static bool CheckGroupChoice<TSet>(string operation, string kind, [NotNullWhen(true)] List<TSet>? sets,
        Func<TSet, int> countGroups, int groupSet, int groupNumber)
    {
        if (sets is not { Count: > 0 })
        {
            return Refuse($"{operation}: No {kind} groups available");
        }

        if (!IsIndex(groupSet, sets.Count))
        {
            return Refuse($"{operation}: groupSet is {groupSet}, but must be >= 0 and < {sets.Count} " +
                $"(the number of {kind} group sets)");
        }

        var count = countGroups(sets[groupSet]);
        if (!IsIndex(groupNumber, count))
        {
            return Refuse($"{operation}: groupNumber is {groupNumber}, but must be >= 0 and < {count} " +
                $"(the number of {kind} groups in set {groupSet})");
        }

        return true;
    }

    private static void ResetGroups()
    {
        (groupSets, randomGroupSets, randomGroup, useRandomGroup) = (null, null, [], false);
        (terrainGroupSets, terrainGroupActiveList, terrainLookups) = (null, null, null);
    }
}
