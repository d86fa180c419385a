namespace Skarnholt.Engine;

/// <summary>
/// Searches of the loaded scenes, oldest object first. They skip inactive objects but not disabled components.
/// Each walks every object, so keep what it finds.
/// </summary>
public static class Find
{
    public static T? First<T>() where T : class
    {
        foreach (var sceneObject in Scenes.Objects)
        {
            if (sceneObject.IsActiveInScene && sceneObject.Get<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> All<T>() where T : class =>
        [.. ActiveObjects.Where(holder => holder.Get<T>() is not null).SelectMany(holder => holder.GetAll<T>())];

    public static SceneObject? Tagged(string tag) => ActiveObjects.FirstOrDefault(candidate => candidate.Tag == tag);

    public static List<SceneObject> AllTagged(string tag) =>
        [.. ActiveObjects.Where(candidate => candidate.Tag == tag)];

    private static IEnumerable<SceneObject> ActiveObjects => Scenes.Objects.Where(static each => each.IsActiveInScene);
}
