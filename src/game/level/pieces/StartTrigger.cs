namespace Skarnholt.Game;

/// <summary>When the warrior first touches it, sets off whatever listens under its key anywhere in the level.</summary>
public sealed class StartTrigger : Component
{
    private static readonly Dictionary<int, VoidEvent> Triggers = [];

    static StartTrigger() => FreshStart.Register(Clear);

    [InstanceParameter]
    public int Key { get; set; }

    public VoidEvent DefaultAction { get; } = new();

    public bool Done { get; private set; }

    /// <summary>The registry outlives scenes, but drops a component's method along with the component.</summary>
    public static void AddListener(int key, Action action)
    {
        Triggers.TryAdd(key, new VoidEvent());
        Triggers[key].Add(action);
    }

    public static void Invoke(int key) => Triggers.GetValueOrDefault(key)?.Raise();

    public static void Clear() => Triggers.Clear();

    public void Raise()
    {
        if (!Done)
        {
            Done = true;
            DefaultAction.Raise();
            Invoke(Key);
        }
    }

    protected override void WhenStarted() => Key = this.Parameters().GetInt("Key", Key);
}
