namespace Skarnholt.Engine;

/// <summary>Repeatable noise. It leaves <see cref="Dice"/> alone, so listening changes no run.</summary>
public struct WhiteNoise(int seed)
{
    private uint state = (uint)seed * 2654435761u;

    /// <summary>Uniform in [-1, 1].</summary>
    public float Next()
    {
        state = (state * 747796405u) + 2891336453u;
        var mixed = (state ^ (state >> 15)) * 2246822519u;
        return (int)(mixed ^ (mixed >> 13)) / (float)int.MaxValue;
    }
}
