namespace Skarnholt.Game;

/// <summary>Where every way of sharing ends. A desktop has no such sheet, so a panel of the game answers.</summary>
public static class ShareSheet
{
    static ShareSheet() => FreshStart.Register(() => Opened = null);

    public static event Action<ShareRequest>? Opened;

    public static void Open(ShareRequest request) => Opened?.Invoke(request);
}
