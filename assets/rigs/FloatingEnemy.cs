namespace Skarnholt.Baker;

/// <summary>The sheet of an enemy that drifts.</summary>
internal abstract class FloatingEnemy : Floating
{
    public override string Contract => "IEnemyArt";

    /// <summary>A kind replaces what it does in its own way: <c>base.Moves with { Attack = ... }</c>.</summary>
    protected virtual Repertoire<FloatingPose> Moves => new(
        Idle: new(8, 8, FloatingMoves.Hover),
        Move: new(8, 11, FloatingMoves.Drift),
        Attack: new(13, FloatingMoves.Rake),
        Hurt: new(14, FloatingMoves.Flinch),
        Fear: new(4, 12, FloatingMoves.Cower),
        Death: new(11, FloatingMoves.Dissolve));

    public override IEnumerable<Entry> Draw() => Perform(Moves);
}
