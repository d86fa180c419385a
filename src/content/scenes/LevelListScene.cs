/*
 * Sets up a camera and canvas, silences the music and lays out one button for each level of the
 * catalogue, in the catalogue's order. Pressing a button starts its level by id.
 */
namespace Skarnholt.Content;

/// <summary>A plain list of the levels. A click starts one, and Enter the first.</summary>
internal static class LevelListScene
{
    private const int RowPitch = 40;
    private const int RowWidth = 300;

    public static void Build()
    {
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
        eye.Add(new Camera { Background = Inks.Night, Sees = GameLayers.World });
        eye.Add(new LoadEmptyLevel { emptyLevel = Maps.Empty });
        Canvas.NewCamera();
        AudioController.Instance?.Source.Stop();
        GameConfig.SetState(GameState.MainScreen);

        // Grows with the list: three levels give 96 + 3 * 40 = 216. The third row then hangs at
        // -72 - 80 = -152, which leaves 64 for its own height and the margin.
        var height = 96 + Catalogue.Levels.Count * RowPitch;
        var panel = new SceneObject("Levels").Add<Canvas>().Owner.Panel(Spot.Center().Sized(RowWidth + 80, height));
        panel.Ribbon("Skarnholt", Spot.Top(0, -6), width: 240);
        foreach (var (place, level) in Catalogue.Levels.Index())
        {
            var (text, spot) = ($"{level.LevelName}: {level.LevelSubName}", Spot.Top(0, -72 - place * RowPitch));
            if (place == 0)
            {
                panel.MainButton(text, spot, RowWidth, Start).Owner.KeyCap(Key.Enter, Spot.Right(8));
            }
            else
            {
                panel.TextButton(text, spot, RowWidth, Start);
            }

            // Captures this pass's own level, so each button starts its own.
            void Start() => GameContent.StartLevel(level.LevelID);
        }
    }
}
