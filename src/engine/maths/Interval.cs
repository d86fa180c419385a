namespace Skarnholt.Engine;

/// <summary>Numbers to pick from by chance. Write it as <c>(1, 2)</c>, or as one number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float only) => new(only, only);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Pick() => Min == Max ? Min : Dice.Between(Min, Max);
}
