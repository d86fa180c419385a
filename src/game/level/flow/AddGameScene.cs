namespace Skarnholt.Game;

/// <summary>Adds what all pre-built levels share to the scene that it is in.</summary>
public sealed class AddGameScene : Component
{
    public const string SceneName = "QuelmarkBase";

    protected override void WhenCreated()
    {
        if (!Scenes.IsInBuild(SceneName))
        {
            Log.Error("scene does not exist");
            return;
        }

        Scenes.LoadAdditively(SceneName);
        Owner.Destroy();
    }
}
