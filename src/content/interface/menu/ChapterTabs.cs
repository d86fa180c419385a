namespace Skarnholt.Content;

/// <summary>Turns the score board from chapter to chapter. The shown chapter's tab is red.</summary>
/// <param name="headings">Take the names of the chapter's levels.</param>
internal sealed class ChapterTabs(UiScoreTracker board, Label[] headings) : Component
{
    private readonly List<Button> tabs = [];
    private int chosen;

    /// <summary>In the order of the catalogue.</summary>
    public void Add(Button tab) => tabs.Add(tab);

    public void Choose(int chapter)
    {
        chosen = chapter;
        board.LoadFromView(tabs[chapter].GetInChildren<Label>()!);
        if (board.ShowsTimes)
        {
            board.LoadSpeedRuns();
        }

        foreach (var (heading, level) in headings.Zip(Catalogue.Chapters[chapter].Data.Levels))
        {
            heading.Text = level.LevelSubName;
        }

        foreach (var (place, tab) in tabs.Index())
        {
            var looks = place == chapter ? Art.Buttons.Main : Art.Buttons.Wide;
            (tab.Require<Image>().Sprite, tab.HighlightedSprite, tab.PressedSprite) = (looks[0], looks[1], looks[2]);
        }
    }

    protected override void WhenEnabled() => Choose(chosen);
}
