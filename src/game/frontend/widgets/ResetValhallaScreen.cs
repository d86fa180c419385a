namespace Skarnholt.Game;

/// <summary>Puts a screen that slides back where it starts.</summary>
public sealed class ResetValhallaScreen : Component
{
    public Vector3 pos { get; set; }

    public required UiRect rect { get; set; }

    public void ResetValhalla() => rect.AnchoredPosition = pos.XY();
}
