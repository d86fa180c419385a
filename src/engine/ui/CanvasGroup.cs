namespace Skarnholt.Engine;

/// <summary>Fades or switches off all the widgets on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the group's buttons are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowInteraction(SceneObject? member) => member is null
        || (member.Get<CanvasGroup>() is not { IsRunning: true, Interactable: false }
            && AllowInteraction(member.Parent));
}
