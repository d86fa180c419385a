namespace Skarnholt.Engine;

/// <summary>Assets that code asks for by name. Each is made when it is first asked for, and then kept.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> ByName = [];

    static Resources() => FreshStart.Register(ByName.Clear);

    public static void Register(string name, Func<object> make) => ByName[name] = new Lazy<object>(make);

    /// <summary>Null if the name is unknown or belongs to an asset of another type.</summary>
    public static T? Load<T>(string name) where T : class => ByName.GetValueOrDefault(name)?.Value as T;
}
