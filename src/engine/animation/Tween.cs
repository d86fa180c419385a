namespace Skarnholt.Engine;

/// <summary>A value on its way to another, once a frame, until it arrives or its owner is destroyed.</summary>
public sealed partial class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly SceneObject owner;
    private readonly float seconds;
    private readonly Action<float> show;
    private Easing easing = Ease.Linear;
    private string? property;
    private int legs = 1;
    private float elapsed;
    private bool isOver;

    static Tween() => FreshStart.Register(Running.Clear);

    private Tween(SceneObject owner, float seconds, Action<float> show)
    {
        (this.owner, this.seconds, this.show) = (owner, seconds, show);
        Running.Add(this);
    }

    /// <summary>Stops the object's tweens where they are.</summary>
    public static void CancelAll(SceneObject owner)
    {
        foreach (var tween in Running)
        {
            tween.isOver |= tween.owner == owner;
        }
    }

    public Tween Eased(Easing by)
    {
        easing = by;
        return this;
    }

    /// <summary>Goes there and back so many times. Each way takes the tween's seconds.</summary>
    public Tween PingPong(int loops)
    {
        legs = 2 * Math.Max(loops, 1);
        return this;
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Advance();
        }

        Running.RemoveAll(static tween => tween.isOver);
    }

    /// <summary>Ends a rival first, or quick punches would each start from the last one's swing.</summary>
    private static void MakeWay(SceneObject owner, string property)
    {
        if (Running.Find(tween => !tween.isOver && tween.owner == owner && tween.property == property) is { } rival)
        {
            rival.isOver = true;
            if (rival.easing == Ease.Punch)
            {
                rival.show(0);
            }
        }
    }

    private void Advance()
    {
        isOver |= !owner.IsAlive();
        if (isOver)
        {
            return;
        }

        elapsed += Clock.Delta;
        var legsDone = seconds > 0 ? Math.Min(elapsed / seconds, legs) : legs;
        isOver = legsDone >= legs;
        show(easing(1 - MathF.Abs(legsDone % 2 - 1)));
    }
}
