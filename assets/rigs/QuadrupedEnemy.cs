namespace Skarnholt.Baker;

/// <summary>The sheet of an enemy on four legs.</summary>
internal abstract class QuadrupedEnemy : Quadruped
{
    public override string Contract => "IEnemyArt";

    /// <summary>A kind replaces what it does in its own way: <c>base.Moves with { Attack = ... }</c>.</summary>
    protected virtual Repertoire<QuadrupedPose> Moves => new(
        Idle: new(6, 8, QuadrupedMoves.Stand),
        Move: new(8, 16, QuadrupedMoves.Gallop),
        Attack: new(14, QuadrupedMoves.Lunge),
        Hurt: new(14, QuadrupedMoves.Flinch),
        Fear: new(4, 12, QuadrupedMoves.Cower),
        Death: new(11, QuadrupedMoves.Collapse));

    public override IEnumerable<Entry> Draw() => Perform(Moves);
}
