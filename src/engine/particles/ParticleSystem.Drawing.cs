namespace Skarnholt.Engine;

public sealed partial class ParticleSystem
{
    public override Rect? Bounds
    {
        get
        {
            if (particles.Count == 0)
            {
                return null;
            }

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var particle in particles)
            {
                var sprite = SpriteOf(particle).Bounds;
                var reach = new Vector2(Vector2.Max(-sprite.Min, sprite.Max).Length() * SizeOf(particle));
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }

            return Corners.Of(min, max, SpaceToWorld).Bounds;
        }
    }

    private Matrix4x4 SpaceToWorld => Matrix4x4.CreateTranslation(0, 0, Placement.Position.Z);

    protected internal override void Draw(DrawList list, Rect view)
    {
        var spaceToWorld = SpaceToWorld;
        foreach (var particle in particles)
        {
            var radians = FacesTravel
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : float.DegreesToRadians(particle.Angle);
            var pose = Matrix4x4.CreateRotationZ(radians);
            pose.Translation = particle.Position.WithZ(0);
            var (sprite, size) = (SpriteOf(particle), SizeOf(particle));
            var corners = Corners.Of(sprite.Bounds.Min * size, sprite.Bounds.Max * size, pose * spaceToWorld);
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
