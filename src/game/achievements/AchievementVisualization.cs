namespace Skarnholt.Game;

/// <summary>Shows one achievement, earned or open: as an entry of the list, or in a level's star pop-up.</summary>
public sealed class AchievementVisualization : Component
{
    /// <summary>The height of the list's first slot in its container.</summary>
    public const float FirstSlotY = 3500;

    public static readonly Color Orange = Color.Hex(0xbc5604);
    public static readonly Color Dark = Color.Hex(0x462112);

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public required Image img { get; init; }

    public required Label NAME { get; init; }

    public required Label description { get; init; }

    // Only an entry of the list has these three.
    public Label? ListNumber { get; init; }

    public Label? progress { get; init; }

    public Image? progressBgr { get; init; }

    // Only the star pop-up has these four.
    public Image? levelSpecificBanner { get; init; }

    public Image? PopUpStar { get; init; }

    public Sprite? EmptyStar { get; init; }

    public Sprite? fullStar { get; init; }

    public Material? greyScale { get; set; }

    public Achievement? myAch { get; private set; }

    /// <summary>The entry's slot in the list.</summary>
    public int elementY { get; private set; }

    /// <summary>From one slot to the next, for entries of this size.</summary>
    public static float SlotPitch(Vector2 size) => (size.X + size.Y) / 1.8f * 0.325f;

    public void Set(Achievement ach, int num, Material greyMat)
    {
        (myAch, elementY) = (ach, num);
        Describe(ach, greyMat);
        ListNumber?.Owner.Active = true;
        ListNumber?.Text = $"#{ach.listNumber}";

        var rect = Require<UiRect>();
        rect.AnchoredPosition = new Vector2(0, FirstSlotY - elementY * SlotPitch(rect.Area.Size));
        checkCompleted();
    }

    public void checkCompleted()
    {
        if (myAch is null)
        {
            return;
        }

        var done = myAch.completed;
        Require<Image>().Color = Color.White with { A = done ? 1 : 0 };
        Tint(done, openName: Grey);
        ListNumber?.Color = NAME.Color;
        if (AchievementManager.INSTANCE?.GetCurrentValueOfPersistantAchievement(myAch) is { } count and not -1)
        {
            progress?.Owner.Active = true;
            progress?.Text = $"[ {(done ? myAch.amount : count)} / {myAch.amount} ]";
            progressBgr?.Owner.Active = done;
        }
    }

    public void SetInLevelPopUp(Achievement ach, Material greyMat)
    {
        Describe(ach, greyMat);
        Tint(ach.completed, openName: Color.Black);
        levelSpecificBanner?.Owner.Active = ach.completed;
        PopUpStar?.Sprite = ach.completed ? fullStar : EmptyStar;
    }

    private void Describe(Achievement ach, Material greyMat)
    {
        greyScale ??= greyMat;
        (img.Sprite, NAME.Text, description.Text) = (ach.emblem, ach.NAME, ach.description);
    }

    private void Tint(bool done, Color openName)
    {
        (img.Color, img.Material) = done ? (Color.White, Material.Default) : (Grey, greyScale ?? Material.Default);
        (NAME.Color, description.Color) = done ? (Orange, Dark) : (openName, Grey);
    }
}
