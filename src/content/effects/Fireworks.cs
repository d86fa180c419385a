/*
 * Builds a camera that sees only the fireworks layer, with a particle system for each colour, and
 * fires them in a salute. Build must have run first: Salute finds the shells through
 * FireworkCamera.INSTANCE and ends without a burst when there is none. The shells are built once
 * and used again, moved to a new place for each burst.
 */
namespace Skarnholt.Content;

/// <summary>The fireworks over the interface, and their camera. They burst beside the banner.</summary>
internal static class Fireworks
{
    private const int OverTheInterface = 101;
    private const int SparksPerShell = 44;
    private const float SecondsBetweenShells = 0.22f;

    private static readonly Interval Aside = (6.6f, 8.6f);
    private static readonly Interval Altitude = (3.4f, 5.4f);
    private static readonly Color[] ShellColors = [Color.Hex(0xff5a40), Effects.RuneBlue, Effects.MeadGold];

    public static void Build()
    {
        var sky = new SceneObject("Fireworks");
        sky.Add(new Camera
        {
            OrthographicSize = CameraFollow.HalfViewHeight,
            Depth = OverTheInterface,
            Sees = LayerMask.Of(GameLayers.Fireworks),
            Background = null,
        });

        var golden = Shell(sky, Effects.MeadGold);
        golden.Placement.LocalPosition = new Vector3(0, Altitude.Min, 10);
        // Salute picks these by index among the golden shell's children, so they must come first
        // there, one for each colour.
        foreach (var color in ShellColors)
        {
            Shell(golden.Owner, color);
        }

        sky.Add(new FireworkCamera { fireworkBase = golden.Owner.Add<Firework>() });
    }

    /// <summary>Shells to the left and right in turn; more of them for a greater feat.</summary>
    public static IEnumerator<Wait> Salute(Achievement.fireworkSize size)
    {
        var shells = size switch
        {
            Achievement.fireworkSize.Large => 8,
            Achievement.fireworkSize.Medium => 4,
            _ => 2,
        };
        // The camera is looked up anew for each shell, so the salute stops if it goes during a
        // wait.
        for (var i = 0; i < shells && FireworkCamera.INSTANCE is { } sky; i++)
        {
            sky.cam.Enabled = true;
            var shell = sky.fireworkBase.Placement.Children[i % ShellColors.Length];
            // Even shells go left and odd ones right. With three colours, the first bursts on the
            // left as shell 0 and on the right as shell 3.
            shell.Position2D = new Vector2(i % 2 == 0 ? -Aside.Pick() : Aside.Pick(), Altitude.Pick());
            shell.Owner.Require<ParticleSystem>().Emit(SparksPerShell);
            // Real time, so the salute goes on while game time stands still. Eight shells take
            // about 1.8 seconds.
            yield return Wait.RealSeconds(SecondsBetweenShells);
        }
    }

    private static ParticleSystem Shell(SceneObject parent, Color color)
    {
        var shell = Effects.Hang(parent, "Shell", new ParticleSystem
        {
            Sprites = [Art.Motes.Spark],
            FacesTravel = true,
            StartSpeed = (3.5f, 7),
            StartLifetime = (0.8f, 1.3f),
            StartSize = (0.7f, 1.1f),
            Drag = 3.2f,
            Gravity = 2.2f,
            ColorOverLife = Gradient.Through(Color.White, color, color, color, color with { A = 0 }),
            SizeOverLife = Curve.Through(1, 0.8f, 0.3f),
        });
        // Without this layer the camera of the sky would not see the shell.
        shell.Owner.Layer = GameLayers.Fireworks;
        return shell;
    }
}
