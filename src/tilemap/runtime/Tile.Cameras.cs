namespace Tesselvane;

// The cameras that the runtime draws for. Handing them over is also what starts the runtime.
public static partial class Tile
{
    private const float SteepestTilt = 90;

    internal static Camera[] cams = [];
    internal static Placement[] camTransforms = [];
    internal static bool cameraInitialized;

    /// <summary>Each camera's depth at its last scroll step.</summary>
    private static float[] previousCamPosZs = [];

    /// <summary>Uses every object tagged "MainCamera", oldest first.</summary>
    public static void SetCamera()
    {
        var tagged = Find.AllTagged(Camera.MainTag);
        if (tagged.Count == 0)
        {
            Log.Error("Tile.SetCamera: no camera tagged 'MainCamera' found. "
                + "Call SetCamera with a specific camera if you don't have one tagged 'MainCamera'.");
            return;
        }

        SetCamera([.. tagged.Select(static holder => holder.Get<Camera>())]);
    }

    public static void SetCamera(Camera? camera) => SetCamera([camera]);

    /// <summary>A camera's place in the array is its camera number.</summary>
    public static void SetCamera(Camera?[]? cameras)
    {
        if (cameras is null or [])
        {
            Log.Error("Tile.SetCamera: Cameras array must not be null");
            return;
        }

        if (!cameras.All(static camera => camera.IsAlive()))
        {
            Log.Error("Tile.SetCamera: Camera must not be null");
            return;
        }

        cams = [.. cameras.OfType<Camera>()];
        camTransforms = [.. cams.Select(static camera => camera.Placement)];
        previousCamPosZs = [.. camTransforms.Select(static placement => placement.Position.Z)];
        cameraInitialized = true;
        HandCamerasToDriver();

        spritesInitialized = spritesInitialized || InitializeSprites();
        if (levelInitialized)
        {
            FitPoolsToCameraCount();
            UpdateCamera();
        }
    }

    /// <summary>Tilts a perspective camera about its x axis.</summary>
    public static void CameraRotationX(float angle, int camNumber = 0) => TiltCamera(CamRotation.X, angle, camNumber);

    /// <summary>Tilts a perspective camera about its y axis.</summary>
    public static void CameraRotationY(float angle, int camNumber = 0) => TiltCamera(CamRotation.Y, angle, camNumber);

    /// <summary>Turns a camera about its line of sight. A layer's border can fill the uncovered corners.</summary>
    public static void CameraRotationZ(float angle, int camNumber = 0)
    {
        if (CheckCameras(camNumber))
        {
            sceneManager!.CameraRotation(CamRotation.Z, angle, camNumber);
        }
    }

    public static bool CheckCameras(int camNumber) => CheckCameras("Tile.CameraRotation", camNumber);

    private static bool CheckCameras(string operation, int camNumber)
    {
        if (!cameraInitialized)
        {
            return Refuse($"{operation}: SetCamera must be called first");
        }

        if (!IsIndex(camNumber, cams.Length))
        {
            return Refuse($"{operation}: camNumber must be at least 0 and < the number of cameras ({cams.Length})");
        }

        return sceneManager is not null
            || Refuse($"{operation}: a level must be loaded or created before camera rotation can be set");
    }

    private static void TiltCamera(CamRotation axis, float angle, int camNumber)
    {
        if (CheckCameras(camNumber))
        {
            sceneManager!.CameraRotation(axis, Math.Clamp(angle, -SteepestTilt, SteepestTilt), camNumber);
            MoveTileCamera(Vector3.Zero, camNumber);
        }
    }

    private static void HandCamerasToDriver()
    {
        if (sceneManager is null)
        {
            return;
        }

        // To a locked layer, a new camera is the old one having jumped.
        var jump = camTransforms[0].Position - sceneManager.FollowedPosition(0);
        foreach (var layer in tileLayers)
        {
            layer.CarryAlong(jump);
        }

        sceneManager.SetCamera(camTransforms);
    }

    private static void ResetCameras() =>
        (cams, camTransforms, previousCamPosZs, cameraInitialized) = ([], [], [], false);
}
