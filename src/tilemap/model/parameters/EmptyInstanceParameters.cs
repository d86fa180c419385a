namespace Tesselvane;

/// <summary>The parameters of an object that its level does not tune.</summary>
public sealed class EmptyInstanceParameters : Component, IInstanceParameters
{
    public bool GetBool(string key, bool defaultValue) => defaultValue;

    public float GetFloat(string key, float defaultValue) => defaultValue;

    public int GetInt(string key, int defaultValue) => defaultValue;
}
