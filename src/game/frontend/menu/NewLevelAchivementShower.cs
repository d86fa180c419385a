/*
 * Copies the achievement's name and description into the labels once, at the start, but picks the
 * star's sprite at each enabling as well.
 */
namespace Skarnholt.Game;

/// <summary>One achievement as a line of a list: its name, what it asks, and a star.</summary>
public sealed class NewLevelAchivementShower : Component
{
    public Achievement? myAchievement { get; set; }

    public required Image starImage { get; init; }

    public required Label name { get; init; }

    public required Label description { get; init; }

    public Sprite? notCompleted { get; init; }

    public Sprite? completed { get; init; }

    protected override void WhenStarted()
    {
        if (myAchievement is not null)
        {
            (name.Text, description.Text) = (myAchievement.NAME, myAchievement.description);
        }

        ShowStar();
    }

    /// <summary>
    /// A list hidden and shown again thus catches up with an achievement completed meanwhile. With
    /// no achievement set, the star keeps its sprite.
    /// </summary>
    protected override void WhenEnabled() => ShowStar();

    private void ShowStar()
    {
        if (myAchievement is not null)
        {
            starImage.Sprite = myAchievement.completed ? completed : notCompleted;
        }
    }
}
