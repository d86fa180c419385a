namespace Skarnholt.Game;

/// <summary>A trigger in front of the castle, which tells the king that the warrior has come.</summary>
public sealed class CastleActivation : Component
{
    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Player.Tag)
        {
            Log.Info("player found");
            CastleBoss.playerFound = true;
            Remove();
        }
    }
}
