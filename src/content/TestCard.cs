namespace Skarnholt.Content;

/// <summary>A red square on blue, which every tap of Space or of the mouse moves two units to the right.</summary>
internal sealed class TestCard : Component
{
    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0x203060) });
        var square = new SceneObject("Square");
        square.Placement.Position = new Vector3(0, 2, 10);
        square.Add(new SpriteRenderer { Sprite = Sprite.Blank, Color = Color.Hex(0xc84c38) });
        square.Add<TestCard>();
    }

    protected override void EachFrame()
    {
        if (Keyboard.WentDown(Key.Space) || Pointer.WentDown)
        {
            Placement.Position2D += new Vector2(2, 0);
            Preferences.SetInt("taps", Preferences.GetInt("taps") + 1);
        }
    }
}
