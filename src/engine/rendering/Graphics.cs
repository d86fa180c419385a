namespace Skarnholt.Engine;

/// <summary>The graphics device, and the drawing of a frame through every running camera.</summary>
public static class Graphics
{
    static Graphics() => FreshStart.Register(() =>
    {
        Device = new HeadlessGraphics();
        Cameras.Clear();
    });

    public static IGraphicsDevice Device { get; set; } = new HeadlessGraphics();

    /// <summary>The running cameras.</summary>
    internal static List<Camera> Cameras { get; } = [];

    internal static void DrawFrame()
    {
        SortCamerasByDepth();
        for (var i = 0; i < Cameras.Count; i++)
        {
            Cameras[i].Guarded(static camera => ((Camera)camera).Render());
        }

        Renderers.EndFrame();
    }

    // By insertion, which keeps cameras of equal depth in their order.
    private static void SortCamerasByDepth()
    {
        for (var i = 1; i < Cameras.Count; i++)
        {
            for (var j = i; j > 0 && Cameras[j - 1].Depth > Cameras[j].Depth; j--)
            {
                (Cameras[j - 1], Cameras[j]) = (Cameras[j], Cameras[j - 1]);
            }
        }
    }
}
