namespace Skarnholt.Baker;

/// <summary>The source of some assets. Every concrete subclass is found and baked; there is no list to keep.</summary>
internal abstract class Recipe
{
    public static IReadOnlyList<Recipe> All { get; } =
    [
        .. typeof(Recipe).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Recipe)) && !type.IsAbstract)
            .Select(type => (Recipe)Activator.CreateInstance(type)!),
    ];

    public virtual string Name => GetType().Name;

    /// <summary>Whether an edit of a map or a score changes its result. Such an edit bakes only these again.</summary>
    public virtual bool FollowsMapsOrScores => false;

    /// <summary>Runs beside the other recipes, on any thread.</summary>
    public abstract void Bake(Oven oven);
}
