namespace Tesselvane;

/// <summary>How a component reaches the parameters of its object.</summary>
public static class ParameterLookup
{
    /// <summary>Call this when the component starts, no earlier: a level attaches parameters after creation.</summary>
    public static IInstanceParameters Parameters(this Component component) =>
        component.Get<IInstanceParameters>() ?? component.Owner.Add<EmptyInstanceParameters>();
}
