namespace Skarnholt.Game;

/// <summary>For a component of which the first one made is kept, and any later copy goes.</summary>
internal static class FirstOfItsKind
{
    /// <summary>
    /// Whether another of its kind came first. If so, the copy is switched off at once, so that it never runs, and
    /// its object destroyed.
    /// </summary>
    public static bool GivesWayTo(this Component copy, Component? first)
    {
        if (first is null)
        {
            return false;
        }

        copy.Enabled = false;
        copy.Owner.Destroy();
        return true;
    }
}
