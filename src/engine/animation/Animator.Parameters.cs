namespace Skarnholt.Engine;

// What the game tells the graph. A parameter that the graph does not read may be set, to no effect.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> parameters = [];

    public bool HasParameter(string name) => Graph.Reads(name);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public bool IsTriggerPending(string name) => GetBool(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => parameters.GetValueOrDefault(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInteger(string name, int value) => parameters[name] = value;
}
