namespace Skarnholt.Content;

// What is left behind.
public static partial class Effects
{
    /// <summary>Pale copies of a fast sprite along its way, for as long as the holder is active.</summary>
    public static void AfterImages(SceneObject holder, SpriteRenderer source, Color light, float spacing) =>
        holder.Add(new SpriteTrail
        {
            Source = source,
            Spacing = spacing,
            Seconds = 0.18f,
            Color = light with { A = 0.7f },
            SortingLayer = source.SortingLayer,
            Order = source.Order - 2,
        });

    /// <summary>A pool of blood from an older fight. Its root is on the right edge of its cell.</summary>
    public static SceneObject Bloodstain()
    {
        var stain = new SceneObject("Bloodstain");
        var pool = stain.AddChild("Pool");
        pool.Placement.LocalPosition = new Vector3(-0.5f, -0.5f, 0);
        pool.Add(new SpriteRenderer { Sprite = Art.Stains.Blood, SortingLayer = Planes.Ground, Order = 1 });
        return stain;
    }
}
