/*
 * Checks when the engine calls a component back, from creation to destruction. The tests hang
 * Probes on objects, drive GameLoop by hand and compare the shared Calls list, which keeps the
 * notes in the order they were made. Expect empties that list, so the next Expect sees only what
 * came later. Outside Spawn, creation and enabling are noted as soon as a probe is added; the
 * start waits for a frame, and destruction for a frame's end.
 */
namespace Skarnholt.Engine.Tests;

public sealed class CallbackTests : ProbeTest
{
    [Fact]
    public void AFrameRunsInItsFixedOrder()
    {
        Scenes.BuildList = [new("Next", () => AddProbe("next"))];
        var a = AddProbe("a");
        // The waits are begun in the reverse of the order in which they end, so the expected order
        // can only come from the frame itself.
        a.StartRoutine(NoteAfter(Wait.EndOfFrame, "drawn"));
        a.StartRoutine(NoteAfter(Wait.NextFrame, "routine"));
        a.StartRoutine(NoteAfter(Wait.NextStep, "stepped"));
        a.CallAfter(0, () => a.Note("call"));
        a.Owner.Destroy();
        Scenes.Load("Next");
        Expect("a:created a:enabled");

        // A step lasts 0.02, so this frame holds two, and the wait for a step ends after the
        // first.
        GameLoop.RunFrame(0.04);
        Expect("a:started a:step a:stepped a:step a:frame a:routine a:call a:late a:drawn " +
            "a:disabled a:destroyed next:created next:enabled");

        IEnumerator<Wait> NoteAfter(Wait wait, string note)
        {
            yield return wait;
            a.Note(note);
        }
    }

    [Fact]
    public void CreationWaitsForTheWholeTemplateAndForAnActiveObject()
    {
        Probe? off = null;
        var root = Spawn(() =>
        {
            var first = AddProbe("first");
            // Counted in the first created callback, yet off is already included: the template was
            // complete by then. The inactive asleep is left out, which makes 2.
            first["created"] = () => Calls.Add($"found:{Find.All<Probe>().Count}");
            off = AddProbe("off", first.Owner);
            off.Enabled = false;
            AddProbe("asleep", first.Owner).Owner.Active = false;
            return first.Owner;
        });
        Expect("first:created found:2 off:created first:enabled");

        root.Child("asleep")!.Active = true;
        Expect("asleep:created asleep:enabled");
        GameLoop.RunFrame(0);
        Expect("first:started asleep:started first:frame asleep:frame first:late asleep:late");

        off!.Enabled = true;
        RunFrames();
        Assert.Equal(["off:enabled", "off:started", "off:frame", "off:late"], Calls.Where(c => c.StartsWith("off")));
    }

    [Fact]
    public void SwitchingOffAndOnNeitherRestartsNorDoublesAComponent()
    {
        var parent = new SceneObject("parent");
        var a = AddProbe("a", parent);
        a.Enabled = false;
        a.Enabled = true;
        GameLoop.RunFrame(0);
        Expect("a:created a:enabled a:disabled a:enabled a:started a:frame a:late");

        // With no frame in between, the switch is still noted as a pair, but the start is not
        // repeated.
        parent.Active = false;
        parent.Active = true;
        GameLoop.RunFrame(0);
        parent.Active = false;
        GameLoop.RunFrame(0);
        parent.Active = true;
        GameLoop.RunFrame(0);
        Expect("a:disabled a:enabled a:frame a:late a:disabled a:enabled a:frame a:late");
    }

    [Fact]
    public void DestructionComesOnceAtTheEndOfTheFrameAndTakesTheChildren()
    {
        var parent = AddProbe("parent");
        var child = AddProbe("child", parent.Owner);
        var removed = AddProbe("removed");
        RunFrames();
        // The child is destroyed both through its parent and directly, and must still be noted
        // once. Remove takes only the component, so its object lives on.
        parent.Owner.Destroy();
        child.Owner.Destroy();
        removed.Remove();
        Assert.True(child.IsAlive());

        RunFrames();
        Calls.RemoveAll(call => !call.Contains(":d"));
        Expect("parent:disabled child:disabled parent:destroyed child:destroyed removed:disabled removed:destroyed");
        Assert.Null(child.IfAlive());
        Assert.Null(Find.First<Probe>());
        Assert.True(removed.Owner.IsAlive());
    }

    [Theory]
    [InlineData("created")]
    [InlineData("enabled")]
    [InlineData("started")]
    [InlineData("step")]
    [InlineData("frame")]
    [InlineData("late")]
    [InlineData("quitting")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void AnExceptionIsLoggedWithItsObjectAndTheGameGoesOn(string callback)
    {
        // The faulty probe has a list of its own, which keeps its notes out of Calls. It is added
        // before a, whose callbacks would be missing if the exception broke the loop.
        new SceneObject("faulty").Add(new Probe([]) { [callback] = () => throw new InvalidOperationException("Oops") });
        AddProbe("a");
        GameLoop.RunFrame(0.02);
        GameLoop.Shutdown();

        Expect("a:created a:enabled a:started a:step a:frame a:late a:quitting a:disabled a:destroyed");
        Assert.Matches("\"faulty\".*Oops", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void SearchesSkipInactiveObjectsButNotDisabledComponents()
    {
        var root = new SceneObject("root");
        var hidden = root.AddChild("hidden");
        var below = AddProbe("twin", hidden);
        var off = AddProbe("twin", root);
        below.Owner.Tag = off.Owner.Tag = "Player";
        hidden.Active = off.Enabled = false;

        Assert.Same(off, Find.First<Probe>());
        Assert.Same(off, root.GetInChildren<Probe>());
        Assert.Equal([off.Owner], Find.AllTagged("Player"));
        // The walk finishes the branch under hidden before it goes on to off, hence this order.
        Assert.Equal([below, off], root.GetAllInChildren<Probe>(includeInactive: true));
    }
}
