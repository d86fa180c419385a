namespace Skarnholt.Engine;

/// <summary>
/// What listener lists share. A listener has an owner (the component whose method it is, unless one is named)
/// and is dropped once that is destroyed, so a static list may outlive the scenes that listen to it.
/// </summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    // Replaced, never changed in place, so that listeners may come and go during a raise.
    private Subscription[] subscriptions = [];

    public void Add(TListener listener, Component? owner = null) =>
        subscriptions =
            [.. subscriptions.Where(each => each.IsLive), new(listener, owner ?? listener.Target as Component)];

    public void Remove(TListener listener) => RemoveWhere(each => each.Listener.Equals(listener));

    public void Clear() => RemoveWhere(static _ => true);

    private protected void Call<TArgument>(Action<TListener, TArgument> call, TArgument argument)
    {
        foreach (var subscription in subscriptions)
        {
            if (!subscription.IsLive)
            {
                continue;
            }

            // One listener's fault must not keep the others from hearing of, say, a death.
            try
            {
                call(subscription.Listener, argument);
            }
            catch (Exception exception)
            {
                Log.Error($"The listener {subscription.Listener.Method.Name} failed: {exception}");
            }
        }
    }

    private void RemoveWhere(Predicate<Subscription> goes)
    {
        Array.ForEach(subscriptions, each => each.IsRemoved |= goes(each));
        subscriptions = Array.FindAll(subscriptions, each => each.IsLive);
    }

    private sealed class Subscription(TListener listener, Component? owner)
    {
        public TListener Listener => listener;

        public bool IsRemoved { get; set; }

        public bool IsLive => !IsRemoved && (owner is null || owner.IsAlive());
    }
}
