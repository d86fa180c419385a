namespace Skarnholt.Engine;

/// <summary>An event without an argument. Listeners are called in the order of adding.</summary>
public class Listeners : ListenerList<Action>
{
    public void Raise() => Call(static (listener, _) => listener(), 0);
}

/// <summary>An event with an argument. Listeners are called in the order of adding.</summary>
public class Listeners<T> : ListenerList<Action<T>>
{
    public void Raise(T argument) => Call(static (listener, value) => listener(value), argument);
}
