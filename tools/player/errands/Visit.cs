/*
 * Sends him to any foothold close to a place, at no cost beyond the way there.
 */
namespace Skarnholt.TestPlayer;

/// <summary>Standing at a place.</summary>
internal class Visit(Vector2 place) : Errand
{
    private static readonly Vector2 Near = new(1.2f, 3);

    public override Vector2 Place => place;

    public override bool IsDone(WarriorView warrior) => Rect.Around(place, Near).Contains(warrior.Feet);

    /// <summary>
    /// Aims within 0.3 to either side, though IsDone accepts 0.6, so a slight miss still counts.
    /// </summary>
    public override IEnumerable<(Foothold Place, float Cost)> Ends(Lay lay) => lay.Ways.Footholds
        .Where(foothold => Rect.Around(place, Near with { X = Near.X / 2 }).Contains(foothold.Feet))
        .Select(foothold => (foothold, 0f));

    public override string ToString() => $"visit {place.Told()}";
}
