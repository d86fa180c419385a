namespace Skarnholt.Engine;

// How particles are born, move and look. Distances are in units, angles in degrees and times in seconds.
public sealed partial class ParticleSystem
{
    /// <summary>Each particle shows one of these, by chance.</summary>
    public Sprite[] Sprites { get; set; } = [Sprite.Blank];

    /// <summary>Replaces <see cref="Sprites"/>: each particle plays it once, stretched over its life.</summary>
    public Flipbook? Flipbook
    {
        get;
        set
        {
            field = value;
            if (value is { Frames: [var first, ..] })
            {
                Graphics.Device.Prepare(first.Texture);
            }
        }
    }

    /// <summary>Plays whenever it is enabled.</summary>
    public bool PlaysAtOnce { get; set; }

    /// <summary>Time passes only by <see cref="Advance"/>.</summary>
    public bool IsAdvancedByHand { get; set; }

    /// <summary>Seconds that pass at once at the start, so that the first snow is not seen falling in.</summary>
    public float HeadStart { get; set; }

    /// <summary>The particles that <see cref="Play"/> emits at once.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box about the object in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Anticlockwise from the object's right; it turns and mirrors with the object.</summary>
    public Interval Direction { get; set; } = (0, 360);

    public Interval StartSpeed { get; set; }

    public Interval StartLifetime { get; set; } = 1;

    /// <summary>1 shows a sprite at the size it was drawn.</summary>
    public Interval StartSize { get; set; } = 1;

    public Interval StartAngle { get; set; }

    public Interval Spin { get; set; }

    /// <summary>Turns each particle's right side the way it flies.</summary>
    public bool FacesTravel { get; set; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed dies away: it falls to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>Carries every particle along on top of its own velocity, like wind.</summary>
    public Vector2 VelocityOverLifetime { get; set; }

    /// <summary>The top speed of a slow swing from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>
    /// Particles that leave <see cref="Area"/> come back in at its far side, so weather fills a moving view.
    /// </summary>
    public bool WrapsAround { get; set; }

    public Homing? Homing { get; set; }

    public Color Color { get; set; } = Color.White;

    public Gradient? ColorOverLife { get; set; }

    public Curve? SizeOverLife { get; set; }
}
