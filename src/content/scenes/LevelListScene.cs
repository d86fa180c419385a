namespace Skarnholt.Content;

/// <summary>A plain list of the levels. A click starts one, and Enter the first.</summary>
internal static class LevelListScene
{
    private const float TitleHeight = 110;
    private const float FirstRowHeight = 20;

    private static readonly Color Night = Color.Hex(0x141c2c);
    private static readonly Color Gold = Color.Hex(0xf0c050);
    private static readonly Vector2 RowSize = new(400, 36);

    public static void Build()
    {
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
        eye.Add(new Camera { Background = Night, Sees = GameLayers.World });
        Canvas.NewCamera();
        new SceneObject("No tiles").Add(new LoadEmptyLevel { emptyLevel = Maps.Empty });
        AudioController.Instance?.Source.Stop();
        GameConfig.SetState(GameState.MainScreen);

        var canvas = new SceneObject("Levels");
        canvas.Add<Canvas>();
        Row(canvas, "SKARNHOLT", TitleHeight).Color = Gold;
        foreach (var (place, level) in Catalogue.Levels.Index())
        {
            var text = $"{level.LevelName}: {level.LevelSubName}" + (place == 0 ? " (Enter)" : "");
            var row = Row(canvas, text, FirstRowHeight - place * RowSize.Y);
            row.IsPointerTarget = true;
            var button = row.Owner.Add(new Button { Shortcut = place == 0 ? Key.Enter : null });
            button.Clicked.Add(() => GameContent.StartLevel(level.LevelID));
        }
    }

    private static Label Row(SceneObject canvas, string text, float height)
    {
        var row = canvas.AddChild(text);
        row.Add(new UiRect { AnchoredPosition = new Vector2(0, height), Size = RowSize });
        return row.Add(new Label { Text = text, Font = Fonts.Display });
    }
}
