namespace Skarnholt.Game;

/// <summary>Marks one end of the ground on which Hel may summon.</summary>
public sealed class ArenaBorder : Component
{
    [InstanceParameter]
    public bool IsRightBorder { get; set; }

    protected override void WhenStarted() => IsRightBorder = this.Parameters().GetBool("IsRightBorder", IsRightBorder);
}
