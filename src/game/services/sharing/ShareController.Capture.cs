namespace Skarnholt.Game;

// The screenshot: the first camera's view blurred, and every further camera's sharp on top of it.
public sealed partial class ShareController
{
    private const float SecondsBeforeListing = 1;

    private Material? blurMaterial;

    /// <summary>In the order of their drawing.</summary>
    public List<Camera> cameras { get; private set; } = [];

    /// <summary>Its object is on only during the capture. It is not among <see cref="cameras"/>.</summary>
    public Camera? screenshotCamera { get; init; }

    public Picture? screenTexture { get; private set; }

    /// <summary>The blur works at the picture's size divided by two to this power.</summary>
    public int downsample { get; init; } = 1;

    public float blurSize { get; init; } = 3;

    public int blurIterations { get; init; } = 2;

    public Shader? blurShader { get; init; }

    public bool AlreadyCaptured => screenTexture is not null;

    /// <summary>Hidden during the capture.</summary>
    public SceneObject[] buttons { get; set; } = [];

    public void GetCameras() => cameras =
        [.. Find.All<Camera>().Where(each => each.Owner != screenshotCamera?.Owner).OrderBy(each => each.Depth)];

    /// <summary>Captures once in a scene; later calls share the same picture.</summary>
    public void TakeScreenshot()
    {
        Log.Info("take screenshot");
        if (!AlreadyCaptured)
        {
            Pose(true);
            screenTexture = Capture();
            Pose(false);
        }

        ShareClick();
    }

    /// <returns>The blurred picture at its reduced size, for the caller to give back; null without a shader.</returns>
    public RenderTexture? Blur(RenderTexture source, RenderTexture? destination)
    {
        blurMaterial = CheckShaderAndCreateMaterial(blurShader, blurMaterial);
        return blurMaterial is null
            ? null
            : Engine.Blur.Run(source, destination, blurMaterial, downsample, blurSize, blurIterations);
    }

    public Material? CheckShaderAndCreateMaterial(Shader? shader, Material? material)
    {
        if (shader is not null && Graphics.Device.Supports(shader))
        {
            return material?.Shader == shader ? material : new Material("Screenshot blur", shader, Blend.Opaque);
        }

        Log.Info(shader is null
            ? $"Missing shader in {this}"
            : $"The shader {shader} on effect {this} is not supported on this platform!");
        Enabled = false;
        return null;
    }

    protected override void WhenStarted() => CallAfter(SecondsBeforeListing, GetCameras);

    private static void Render(Camera camera, RenderTexture target)
    {
        var usual = camera.Target;
        camera.Target = target;
        camera.Render();
        camera.Target = usual;
    }

    private void Pose(bool posing)
    {
        screenshotCamera?.Owner.Active = posing;
        foreach (var button in buttons)
        {
            button.Active = !posing;
        }
    }

    private Picture Capture()
    {
        // The listing waits in game time, which may have stood still since the scene began.
        if (cameras.Count == 0)
        {
            GetCameras();
        }

        var renderTexture = new RenderTexture(Screen.Width, Screen.Height);
        foreach (var (place, camera) in cameras.Where(each => each.IsAlive()).Index())
        {
            if (place == 0)
            {
                RenderBlurred(camera, renderTexture);
            }
            else
            {
                Render(camera, renderTexture);
            }
        }

        var picture = renderTexture.ReadPixels();
        renderTexture.Release();
        return picture;
    }

    // Through a copy of the camera, which has none of its effects.
    private void RenderBlurred(Camera camera, RenderTexture target)
    {
        var copy = new SceneObject("shotcam").Add(new Camera { Enabled = false });
        copy.CopyFrom(camera);
        Render(copy, target);
        Blur(target, target)?.GiveBack();
        copy.Owner.Destroy();
    }
}
