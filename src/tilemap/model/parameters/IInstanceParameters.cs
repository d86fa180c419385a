namespace Tesselvane;

/// <summary>The named numbers with which a level tunes one placed object. A missing key gives the default.</summary>
public interface IInstanceParameters
{
    bool GetBool(string key, bool defaultValue);

    float GetFloat(string key, float defaultValue);

    int GetInt(string key, int defaultValue);
}
