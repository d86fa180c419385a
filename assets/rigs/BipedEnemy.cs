namespace Skarnholt.Baker;

/// <summary>The sheet of an enemy on two legs.</summary>
internal abstract class BipedEnemy : Biped
{
    public override string Contract => "IEnemyArt";

    /// <summary>A kind replaces what it does in its own way: <c>base.Moves with { Attack = ... }</c>.</summary>
    protected virtual Repertoire<BipedPose> Moves => new(
        Idle: new(6, 7, BipedMoves.Stand),
        Move: new(8, 10, BipedMoves.Walk),
        Attack: new(12, BipedMoves.Swing),
        Hurt: new(14, BipedMoves.Flinch),
        Fear: new(4, 12, BipedMoves.Cower),
        Death: new(10, BipedMoves.Collapse));

    public override IEnumerable<Entry> Draw() => Perform(Moves);
}
