namespace Tesselvane;

/// <summary>An object's parameters, from its cell's text. Every value is a float; above 0 means true.</summary>
public sealed class InstanceParameters : Component, IInstanceParameters
{
    public SerializableDictionary<string, float> dictionary = [];

    /// <summary>Replaces the parameters with those of a text like {"keys":["maxHP"],"values":[3]}.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is broken.</exception>
    public void ReadFromJson(string json) => dictionary = SerializableDictionary<string, float>.FromJson(json);

    public bool GetBool(string key, bool defaultValue) =>
        dictionary.TryGetValue(key, out var value) ? value > 0 : defaultValue;

    public float GetFloat(string key, float defaultValue) => dictionary.GetValueOrDefault(key, defaultValue);

    public int GetInt(string key, int defaultValue) =>
        dictionary.TryGetValue(key, out var value) ? (int)value : defaultValue;
}
