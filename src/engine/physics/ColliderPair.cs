namespace Skarnholt.Engine;

/// <summary>Two colliders in contact, the older first. It lapses if either is switched off, even briefly.</summary>
internal readonly record struct ColliderPair(Collider First, int FirstSerial, Collider Second, int SecondSerial)
{
    public bool HasLapsed =>
        First.Serial != FirstSerial || Second.Serial != SecondSerial || !First.IsInWorld || !Second.IsInWorld;

    public static ColliderPair Of(Collider one, Collider other) =>
        one.Serial < other.Serial
            ? new(one, one.Serial, other, other.Serial)
            : new(other, other.Serial, one, one.Serial);
}
