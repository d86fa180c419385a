namespace Skarnholt.Game;

/// <summary>On the warrior's sprite: starts the drinking animation and reports its events.</summary>
public sealed class PlayerDrinkingAnimations : Component
{
    public const string drinkParameterKey = "Drink";

    private PlayerDrinking playerDrinking = null!;

    public void OnDrinkingCompeted() => playerDrinking.OnDrinkComplete();

    public void OnBarrelCrush() => playerDrinking.BarrelCrush.Raise();

    protected override void WhenCreated()
    {
        playerDrinking = GetInParents<PlayerDrinking>()!;
        playerDrinking.DrinkingStarted.Add(() => Require<Animator>().SetTrigger(drinkParameterKey));
    }
}
