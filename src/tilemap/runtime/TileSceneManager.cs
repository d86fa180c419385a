/*
 * Runs once per late step and passes what it notices to functions supplied by the runtime.
 * SetCamera hands over the cameras and their callbacks, and until then a step only logs and
 * returns. For each camera, Follow reports a changed view first and a move second; colliders and
 * animation come after all cameras, so they work on windows already brought up to date. Requests
 * such as SetColliderUpdate only set a flag that the next completed step reads.
 */
namespace Tesselvane;

/// <summary>Drives the runtime in every late step: follows the cameras, then renews colliders, then animates.</summary>
public sealed class TileSceneManager : Component
{
    private FollowedCamera[]? cameras;
    private CameraMoveFunction? cameraMoveFunction;
    private ColliderUpdateFunction? colliderUpdateFunction;
    private CameraUpdateFunction? cameraUpdateFunction;
    private AnimationFunction? animationFunction;
    /// <summary>
    /// Shared by all cameras, so the first one to notice a resize reports it for all of them.
    /// </summary>
    private Int2 previousScreenSize = ScreenSize;
    private bool updateColliders;
    private bool doAnimation;

    public delegate void CameraMoveFunction(Vector3 change, int camNumber);

    public delegate void ColliderUpdateFunction();

    public delegate void CameraUpdateFunction();

    public delegate void AnimationFunction(float deltaTime);

    private static Int2 ScreenSize => new(Screen.Width, Screen.Height);

    public void SetCamera(
        Placement[] placements, CameraMoveFunction move, ColliderUpdateFunction colliders, CameraUpdateFunction update)
    {
        (cameraMoveFunction, colliderUpdateFunction, cameraUpdateFunction) = (move, colliders, update);
        SetCamera(placements);
    }

    /// <summary>Follows these cameras from where they are now, unrotated.</summary>
    public void SetCamera(Placement[] placements) =>
        cameras = [.. placements.Select(static placement => new FollowedCamera(placement))];

    public void CameraRotation(CamRotation axis, float degrees, int camNumber)
    {
        // Only X and Y turns depend on the projection. A Z turn is accepted in both modes.
        var camera = cameras![camNumber];
        if (axis is CamRotation.X or CamRotation.Y && camera.IsOrthographic)
        {
            Log.Error("When using X or Y camera rotation, the camera must be using perspective mode");
            return;
        }

        camera.Turn(axis, degrees);
    }

    /// <summary>Has the dirty collider blocks rebuilt in the next late step.</summary>
    public void SetColliderUpdate() => updateColliders = true;

    public void SetAnimation(bool active) => doAnimation = active;

    public void SetAnimationFunction(AnimationFunction function) => animationFunction = function;

    /// <summary>Reports every living camera as moved.</summary>
    public void ForceUpdate()
    {
        // With no cameras yet, the comparison with a null length is false and the loop doesn't
        // run.
        for (var i = 0; i < cameras?.Length; i++)
        {
            if (cameras[i].IsAlive)
            {
                // Unlike Follow, this reports a zero move too. Without a move function, TakeMove
                // isn't evaluated, so the move is not taken.
                cameraMoveFunction?.Invoke(cameras[i].TakeMove(), i);
            }
        }
    }

    /// <summary>Where a camera was when its last move was reported.</summary>
    internal Vector3 FollowedPosition(int camNumber) => cameras![camNumber].PreviousPosition;

    /// <inheritdoc cref="FollowedCamera.Tilt"/>
    internal Quaternion TiltOf(int camNumber) => cameras![camNumber].Tilt;

    protected override void WhenCreated()
    {
        // Only one manager may drive the runtime. An instance that isn't the first one found
        // removes itself, and the survivor persists across scene loads.
        if (Find.First<TileSceneManager>() != this)
        {
            Owner.Destroy();
            return;
        }

        Owner.Persist();
    }

    protected override void EachLateFrame()
    {
        if (cameras is null)
        {
            Log.Info("null cam transforms");
            return;
        }

        for (var i = 0; i < cameras.Length; i++)
        {
            // Leaving here also skips the cameras that follow, and a pending collider request
            // keeps its flag for a later step.
            if (!cameras[i].IsAlive)
            {
                // Its scene has been unloaded. Everything rests until the next scene hands over its cameras.
                return;
            }

            Follow(cameras[i], i);
        }

        if (updateColliders)
        {
            // Cleared before the call, so a request made during the rebuild is kept for the next
            // step.
            updateColliders = false;
            colliderUpdateFunction?.Invoke();
        }

        if (doAnimation)
        {
            animationFunction?.Invoke(Clock.Delta);
        }
    }

    private void Follow(FollowedCamera camera, int camNumber)
    {
        // TakeZoom stands first so that it runs for every camera, even when the screen size has
        // changed as well.
        if (camera.TakeZoom() || ScreenSize != previousScreenSize)
        {
            previousScreenSize = ScreenSize;
            cameraUpdateFunction?.Invoke();
        }

        camera.Placement.LocalRotation = camera.Rotation;
        // Taken after the view update above, so a move is applied to windows that already have
        // their new size. A camera at rest causes no call.
        var move = camera.TakeMove();
        if (move != Vector3.Zero)
        {
            cameraMoveFunction?.Invoke(move, camNumber);
        }
    }
}
