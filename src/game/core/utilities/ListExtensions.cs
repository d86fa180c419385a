namespace Skarnholt.Game;

/// <summary>Chance picks from lists.</summary>
public static class ListExtensions
{
    /// <summary>Any element of a list that is not empty, each as likely as the next.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Dice.Integer(0, list.Count)];
}
