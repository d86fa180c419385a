/*
 * Checks who is called when listeners come, go or fail, by comparing the calls noted in order.
 */
namespace Skarnholt.Engine.Tests;

public sealed class ListenersTests : ProbeTest
{
    private readonly Listeners<string> listeners = new();

    [Fact]
    public void DuringARaiseARemovedListenerIsSkippedAndAnAddedOneWaits()
    {
        // Kept in a variable so that the same delegate can be handed to Remove later.
        Action<string> removed = text => Calls.Add($"removed:{text}");
        listeners.Add(Once);
        listeners.Add(removed);
        listeners.Add(text => Calls.Add($"steady:{text}"));

        listeners.Raise("1");
        listeners.Raise("2");
        // The first raise skips the listener just removed and does not yet reach the one just
        // added. By the second, Once is gone too and the added one has its turn.
        Expect("once:1 steady:1 steady:2 added:2");

        void Once(string text)
        {
            Calls.Add($"once:{text}");
            listeners.Remove(Once);
            listeners.Remove(removed);
            listeners.Add(later => Calls.Add($"added:{later}"));
        }
    }

    [Fact]
    public void AListenerOutlivesItsOwnersDeactivationButNotItsDestruction()
    {
        var owner = AddProbe("a");
        // Added without naming an owner, while the next names one. Both must fall silent once the
        // probe is destroyed.
        listeners.Add(owner.Note);
        listeners.Add(Calls.Add, owner);
        owner.Owner.Active = false;
        listeners.Raise("asleep");
        owner.Owner.Destroy();
        RunFrames();
        listeners.Raise("gone");
        Expect("a:created a:enabled a:disabled a:asleep asleep a:destroyed");
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheRestAreStillCalled()
    {
        listeners.Add(_ => throw new InvalidOperationException("broken"));
        listeners.Add(Calls.Add);
        listeners.Raise("heard");
        Expect("heard");
        // The exception does not reach the caller of Raise and shows up only as one logged error.
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }
}
