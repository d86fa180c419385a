namespace Skarnholt.Engine;

// Pixel art drawn at its own size, then enlarged once. The cost of a frame then hardly grows with the window.
public sealed partial class Camera
{
    private readonly DrawList enlargement = new();
    private readonly Enlargement enlarging = new();

    /// <summary>Kept from frame to frame, and only ever grown: a zoom asks for another size every frame.</summary>
    private RenderTexture? artPicture;

    private void DrawAtArtSize(RenderTexture? target, float pixelsPerUnit)
    {
        var view = new ArtView(ViewCentre, HalfSizeAt(Near), pixelsPerUnit);
        var picture = ArtPictureFor(view);
        drawList.Begin(
            picture, new Rect(0, 0, view.Width, view.Height), WorldToView * view.ViewToClip, Background ?? Color.Clear,
            samplesNearest: true);
        Renderers.DrawInto(drawList, this);
        Graphics.Device.Draw(drawList);

        var region = view.RegionOf(picture);
        var material = enlarging.For(picture, region, PixelViewport, isOpaque: Background is { A: >= 1 });
        enlargement.Begin(target, PixelViewport, Matrix4x4.Identity, background: null);
        enlargement.Add(Corners.WholeClipSpace, picture, region, Color32.White, material);
        Graphics.Device.Draw(enlargement);
    }

    private RenderTexture ArtPictureFor(in ArtView view)
    {
        if (artPicture is { } known && known.Width >= view.Width && known.Height >= view.Height)
        {
            return known;
        }

        var width = Math.Max(view.Width, artPicture?.Width ?? 0);
        var height = Math.Max(view.Height, artPicture?.Height ?? 0);
        ReleaseArtPicture();
        return artPicture = new RenderTexture(width, height);
    }

    private void ReleaseArtPicture()
    {
        artPicture?.Release();
        artPicture = null;
    }
}
