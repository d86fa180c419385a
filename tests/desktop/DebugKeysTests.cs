/*
 * Checks that five cheat keys are withheld until DebugEnabler.Enable is called, and that no key is
 * withheld after it.
 */
using Skarnholt.Game;

namespace Skarnholt.Desktop.Tests;

public sealed class DebugKeysTests : EngineTest
{
    [Fact]
    public void TheCheatKeysAloneWaitForDebugMode()
    {
        var keys = Enum.GetValues<Key>();
        Assert.Equal([Key.F, Key.U, Key.Keypad7, Key.Keypad8, Key.Keypad9], keys.Where(DebugKeys.IsWithheld));

        DebugEnabler.Enable();

        Assert.DoesNotContain(keys, DebugKeys.IsWithheld);
    }
}
