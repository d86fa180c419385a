/*
 * Builds the moving scene behind the title from layers added back to front, so the order of calls
 * in Build decides what covers what. Sky, clouds, sea and ravens come first, then the glare, then
 * the crag and the warrior, and the embers over everything. After that nothing here runs again:
 * Drift components move the layers, ravens and embers, and a Thunderstorm plays the two bolts and
 * lights the glare. Summit is the common anchor of the figure, and the Yule greeting hangs from it
 * too.
 */
namespace Skarnholt.Content;

/// <summary>The living picture behind the menu: the warrior on his crag, calling down the storm.</summary>
internal static class TitlePicture
{
    private const int Embers = 36;

    /// <summary>Between the warrior's feet.</summary>
    public static readonly Spot Summit = Spot.At(Anchors.At(0.3f, 0), -46, 58);

    public static readonly Color Flash = Color.Hex(0x6c94ff);

    /// <summary>
    /// Measured from Summit, so the near bolt follows when the warrior is moved.
    /// </summary>
    private static readonly Spot HammerHead = Summit.Moved(-62, 254);
    private static readonly Color Cinder = Color.Hex(0xf85820);

    /// <summary>On a canvas of its own, under the interface. It covers the screen: no other camera need clear it.</summary>
    public static void Build()
    {
        Canvas.NewArtCamera(Inks.Night);
        var picture = new SceneObject("Title picture").Add(new Canvas { IsArt = true }).Owner;
        picture.Picture(Art.Storm.Sky, Spot.Center());
        Drifting(picture, Art.Storm.Scud, speed: 7);
        // Added before the fjord, fleet and thunderheads, which therefore pass in front of it.
        var farBolt = picture.OneShot(Art.Thunderbolt.Strike, Spot.At(Anchors.At(0.93f, 0), 0, 110));
        Drifting(picture, Art.Storm.Fjord, speed: 0);
        Drifting(picture, Art.Storm.Fleet, speed: -3);
        Drifting(picture, Art.Storm.Thunderheads, speed: 15);
        Ravens(picture);
        // Lights up what was added before it; the crag and the warrior, added later, stay dark
        // against the flash.
        var flash = picture.Glare(Flash);

        picture.Picture(Art.Summit.Crag, Summit);
        picture.Animation(Art.Summit.Cape, Summit);
        picture.Animation(Art.Summit.Crackle, Summit);
        var bolt = picture.OneShot(Art.Thunderbolt.Strike, HammerHead);
        picture.Picture(Art.Summit.Warrior, Summit);
        // The bolts strike in this order, the near one first, about a second after the start.
        picture.Add(new Thunderstorm([bolt, farBolt], flash));
        for (var i = 0; i < Embers; i++)
        {
            Ember(picture);
        }
    }

    /// <summary>Light over the whole screen, which is out until its opacity is raised.</summary>
    public static Image Glare(this SceneObject parent, Color color) => parent.Group("Glare", Spot.Whole)
        .Add(new Image { Color = color, Opacity = 0, Material = Material.Additive, IsPointerTarget = false });

    /// <param name="speed">To the left, in pixels a second.</param>
    private static void Drifting(SceneObject picture, Sprite layer, float speed)
    {
        // Two copies side by side span twice the width, and Drift keeps the pair within half a
        // width of the centre. One full width is thus always covered, and the jump at the wrap is
        // unseen because both copies are alike.
        var width = layer.Region.Width;
        var pair = picture.Group(layer.Name, Spot.Center());
        pair.Picture(layer, Spot.Center(-width / 2));
        pair.Picture(layer, Spot.Center(width / 2));
        pair.Add(new Drift(new Vector2(-speed, 0), new Vector2(width, Canvas.Height)));
    }

    private static void Ravens(SceneObject picture)
    {
        // Positive speeds carry them to the right. At 30 a second, the field of 900 takes 30
        // seconds to cross.
        foreach (var (x, y, speed) in new[] { (-215, 84, 30), (-180, 56, 33), (-390, 10, 31), (190, -20, 38) })
        {
            var raven = picture.Animation(Art.Summit.Raven, Spot.Center(x, y), ahead: Dice.Value);
            raven.Owner.Add(new Drift(new Vector2(speed, 0), new Vector2(900, Canvas.Height)) { Sway = 7 });
        }
    }

    private static void Ember(SceneObject picture)
    {
        // Size also multiplies the velocity below, so larger embers seem nearer. The start lies
        // within 400 and 230 of the centre, the same field in which Drift wraps them.
        var (field, size) = (new Vector2(800, 460), Dice.Integer(1, 3));
        var start = new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f) * field;
        var ember = picture.Group("Ember", Spot.Center(start.X, start.Y).Sized(size + 1, size));
        ember.Add(new Image { Color = Color.Lerp(Cinder, Inks.Gold, Dice.Value), IsPointerTarget = false });
        ember.Add(new Drift(new Vector2(-Dice.Between(30, 60), Dice.Between(8, 24)) * size, field) { Sway = 9 });
    }
}
