namespace Skarnholt.Baker;

/// <summary>The sheet of an enemy that flies.</summary>
internal abstract class WingedEnemy : Winged
{
    public override string Contract => "IEnemyArt";

    /// <summary>A kind replaces what it does in its own way: <c>base.Moves with { Attack = ... }</c>.</summary>
    protected virtual Repertoire<WingedPose> Moves => new(
        Idle: new(8, 14, WingedMoves.Hover),
        Move: new(8, 16, WingedMoves.Fly),
        Attack: new(14, WingedMoves.Swoop),
        Hurt: new(14, WingedMoves.Flinch),
        Fear: new(4, 16, WingedMoves.Panic),
        Death: new(11, WingedMoves.Tumble));

    public override IEnumerable<Entry> Draw() => Perform(Moves);
}
