namespace Skarnholt.Game;

/// <summary>The menu's board: the tables of one chapter's three levels, by score or as run times.</summary>
public sealed class UiScoreTracker : Component
{
    public const int LevelsInAChapter = 3;

    private const int Cells = LevelsInAChapter * HighScoreTable.Rows;
    private const int ScoreFontSize = 35;
    private const int TimeFontSize = 16;

    private static readonly string[] Worlds = ["MIDGARD", "MUSPELHEIM", "NIFLHEIM", "HELHEIM"];

    public required Label ChapterName { get; set; }

    /// <summary>The shown chapter's name, in capitals.</summary>
    public string Chapter { get; private set; } = "";

    /// <summary>Level by level, and in each from the best row down. A label's parent is its whole row.</summary>
    public required IReadOnlyList<Label> scores { get; set; }

    public required IReadOnlyList<Label> names { get; set; }

    public required IReadOnlyList<Label> timeTexts { get; set; }

    /// <summary>For each level, the note that it has no run time.</summary>
    public required IReadOnlyList<Label> emptyDesc { get; set; }

    /// <summary>Hidden while it has no sprite.</summary>
    public required Image Header { get; set; }

    public required Sprite SpeedHeader { get; set; }

    public required SceneObject SpeedRunButton { get; set; }

    /// <summary>The font of the score view.</summary>
    public required Font Alagard { get; set; }

    /// <summary>The font of the time view.</summary>
    public required Font Peepo { get; set; }

    public Listeners OnBackClicked { get; } = new();

    public Color NameColor { get; set; } = new Color32(46, 27, 9);

    public Color YouColor { get; set; } = new Color32(234, 127, 0);

    public Color TimeColor { get; set; } = new Color32(96, 75, 55);

    public Color ScoreColor { get; set; } = new Color32(214, 201, 159);

    public Color SpeedNameColor { get; set; } = new Color32(46, 27, 9);

    public Color SpeedYouColor { get; set; } = new Color32(234, 127, 0);

    public Color SpeedTimeColor { get; set; } = new Color32(214, 201, 159);

    public bool ShowsTimes => Header.Sprite == SpeedHeader;

    /// <summary>The preference key of a row's score, or of its name.</summary>
    public static string GetHighScoreData(int offset, int level, int positon, bool isName) =>
        UIInGameScoreElement.GetHighScoreData(offset + level, positon, isName);

    /// <summary>The number of a chapter, from 1. An unknown name gives the first.</summary>
    public static int LoadChapter(string? ShowChapter)
    {
        var index = Array.IndexOf(Worlds, ShowChapter);
        if (index < 0)
        {
            Log.Info("Default loaded!");
        }

        return Math.Max(index, 0) + 1;
    }

    /// <summary>Shows the scores of the chapter that a label names.</summary>
    public void LoadFromView(Label chap)
    {
        ChapterName.Text = Chapter = chap.Text.ToUpperInvariant();
        SetChapter(LoadChapter(Chapter));
    }

    public void SetChapter(int world)
    {
        for (var cell = 0; cell < Cells; cell++)
        {
            var row = RowOf(world, cell);
            scores[cell].Owner.Parent!.Active = true;
            ShowResult(cell, $"{row.Score}", Alagard, ScoreFontSize, ScoreColor);
            ShowName(cell, row.Name, YouColor, NameColor);
            (timeTexts[cell].Enabled, timeTexts[cell].Text, timeTexts[cell].Color) = (true, row.Time, TimeColor);
        }

        foreach (var note in emptyDesc)
        {
            note.Owner.Active = false;
        }
    }

    /// <summary>The rows keep their order by score; those without a time are hidden.</summary>
    public void SetChapterSpeedRun(int world)
    {
        var isTimed = new bool[LevelsInAChapter];
        for (var cell = 0; cell < Cells; cell++)
        {
            var row = RowOf(world, cell);
            var hasTime = row.Time != "";
            isTimed[cell / HighScoreTable.Rows] |= hasTime;
            scores[cell].Owner.Parent!.Active = hasTime;
            ShowResult(cell, row.Time, Peepo, TimeFontSize, SpeedTimeColor);
            ShowName(cell, row.Name, SpeedYouColor, SpeedNameColor);
            timeTexts[cell].Enabled = false;
        }

        foreach (var (level, note) in emptyDesc.Index())
        {
            note.Owner.Active = !isTimed[level];
        }
    }

    public void LoadSpeedRuns()
    {
        ShowHeader(SpeedHeader);
        SetChapterSpeedRun(LoadChapter(Chapter));
    }

    /// <summary>From the times to the scores, and from the scores out.</summary>
    public void Back()
    {
        if (ShowsTimes)
        {
            ShowHeader(null);
            SetChapter(LoadChapter(Chapter));
        }
        else
        {
            OnBackClicked.Raise();
        }
    }

    private static HighScore RowOf(int world, int cell)
    {
        var (level, row) = Math.DivRem(cell, HighScoreTable.Rows);
        return new HighScoreTable((world - 1) * LevelsInAChapter + level + 1)[row + 1];
    }

    private void ShowHeader(Sprite? sprite) =>
        (Header.Sprite, Header.Owner.Active, SpeedRunButton.Active) = (sprite, sprite is not null, sprite is null);

    private void ShowResult(int cell, string text, Font font, int size, Color color) =>
        (scores[cell].Text, scores[cell].Font, scores[cell].FontSize, scores[cell].Color) = (text, font, size, color);

    private void ShowName(int cell, string name, Color you, Color other) =>
        (names[cell].Text, names[cell].Color) = (name, name == HighScore.PlayerName ? you : other);
}
