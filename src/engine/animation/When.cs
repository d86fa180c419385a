namespace Skarnholt.Engine;

/// <summary>A condition on one of an animator's parameters. A parameter that was never set is 0, or false.</summary>
public sealed class When
{
    private readonly Func<float, bool> test;

    private When(string parameter, Func<float, bool> test) => (Parameter, this.test) = (parameter, test);

    internal string Parameter { get; }

    internal bool IsTrigger { get; private init; }

    /// <summary>A trigger stays set until a transition that asks for it is taken.</summary>
    public static When Trigger(string name) => new(name, static value => value != 0) { IsTrigger = true };

    public static When True(string name) => new(name, static value => value != 0);

    public static When False(string name) => new(name, static value => value == 0);

    public static When Above(string name, float limit) => new(name, value => value > limit);

    public static When Below(string name, float limit) => new(name, value => value < limit);

    public static When Equal(string name, int number) => new(name, value => value == number);

    internal bool HoldsFor(Dictionary<string, float> parameters) => test(parameters.GetValueOrDefault(Parameter));
}
