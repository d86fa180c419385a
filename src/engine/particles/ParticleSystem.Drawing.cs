namespace Skarnholt.Engine;

public sealed partial class ParticleSystem
{
    private (Sprite[] Choices, Curve? Size, float Reach)? reach;

    /// <summary>
    /// A little more than the particles cover: each is given the reach of the largest sprite at the largest size
    /// of its life, which is far less work than its own.
    /// </summary>
    public override Rect? Bounds
    {
        get
        {
            if (particles.Count == 0)
            {
                return null;
            }

            var reach = Reach;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var particle in particles)
            {
                var around = new Vector2(reach * Math.Abs(particle.Size));
                min = Vector2.Min(min, particle.Position - around);
                max = Vector2.Max(max, particle.Position + around);
            }

            return Corners.Of(min, max, SpaceToWorld).Bounds;
        }
    }

    /// <summary>How far from its middle a particle of size 1 may reach.</summary>
    private float Reach
    {
        get
        {
            var choices = Flipbook?.Frames ?? Sprites;
            if (reach?.Choices != choices || reach.Value.Size != SizeOverLife)
            {
                var farthest = choices.Max(sprite => Vector2.Max(-sprite.Bounds.Min, sprite.Bounds.Max).Length());
                reach = (choices, SizeOverLife, farthest * (SizeOverLife?.Largest ?? 1));
            }

            return reach.Value.Reach;
        }
    }

    private Matrix4x4 SpaceToWorld => Matrix4x4.CreateTranslation(0, 0, Placement.Position.Z);

    protected internal override void Draw(DrawList list, Rect view)
    {
        // The system's space is the world's at the object's depth, so a particle's pose in the one is in the other.
        var depth = Placement.Position.Z;
        foreach (var particle in particles)
        {
            var radians = FacesTravel
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : float.DegreesToRadians(particle.Angle);
            var pose = Matrix4x4.CreateRotationZ(radians);
            pose.Translation = particle.Position.WithZ(depth);
            var (sprite, size) = (SpriteOf(particle), SizeOf(particle));
            var corners = Corners.Of(sprite.Bounds.Min * size, sprite.Bounds.Max * size, pose);
            var tint = Color * (ColorOverLife?.Evaluate(particle.Progress) ?? Color.White);
            list.Add(corners, sprite.Texture, sprite.Region, tint, Material);
        }
    }

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    private Sprite SpriteOf(in Particle particle)
    {
        var (choices, share) = Flipbook is null ? (Sprites, particle.Variety) : (Flipbook.Frames, particle.Progress);
        return choices[Math.Min((int)(share * choices.Length), choices.Length - 1)];
    }
}
