namespace Skarnholt.Game.Tests;

/// <summary>Keys fed to the engine by a test or a random run are held back as the player's are.</summary>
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
        DebugEnabler.Initialize();

        Tap(Key.Keypad8);
        Assert.False(warrior.manualControl, "A release build took off");

        DebugEnabler.Enable();
        Tap(Key.Keypad8);
        Assert.True(warrior.manualControl);
    }
}
