using Skarnholt.Game.NewWorld;

namespace Skarnholt.Game;

/// <summary>On the logo's animator state: the menu follows when that state is left.</summary>
public sealed class LogoAnimationScript : StateScript
{
    protected override void WhenLeft(Animator animator) => Scenes.Load(LevelHandler.MenuSceneName);
}
