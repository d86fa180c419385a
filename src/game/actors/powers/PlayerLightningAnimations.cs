namespace Skarnholt.Game;

/// <summary>On the warrior's sprite: has him raise his hammer when he calls the lightning.</summary>
public sealed class PlayerLightningAnimations : Component
{
    public const string strikeLightningParameterKey = "StrikeLightning";

    protected override void WhenCreated() => GetInParents<PlayerLightning>()!.LightningStruck.Add(
        () => Require<Animator>().SetTrigger(strikeLightningParameterKey));
}
