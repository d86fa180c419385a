namespace Skarnholt.Game.Tests;

/// <summary>Keys fed straight to the engine, as a test or a random run feeds them, meet the player's rules.</summary>
public sealed class DebugKeysTests : EngineTest
{
    [Fact]
    public void KeypadEightLiftsTheWarriorOnlyInDebugMode()
    {
        var warrior = Spawn(() =>
        {
            var root = new SceneObject("Warrior");
            root.Add<Body>();
            root.Add<CapsuleCollider>();
            root.Add(new CharacterMovement { movementSpeed = 5 });
            root.Add<CheatWexo>();
            return root;
        }).Require<CheatWexo>();

        Tap(Key.Keypad8);
        Assert.False(warrior.manualControl, "A release build took off");

        DebugEnabler.Enable();
        Tap(Key.Keypad8);
        Assert.True(warrior.manualControl);
    }
}
