namespace Skarnholt.Engine.Tests;

/// <summary>An engine test that follows the callbacks of its <see cref="Probe"/>s.</summary>
public abstract class ProbeTest : EngineTest
{
    protected List<string> Calls { get; } = [];

    private protected Probe AddProbe(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Probe(Calls));

    /// <summary>Checks the calls since the last check, and forgets them.</summary>
    protected void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(' ', Calls));
        Calls.Clear();
    }
}
