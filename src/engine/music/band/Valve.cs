namespace Skarnholt.Engine;

/// <summary>One stage of distortion: x / √(1 + x²), averaged between samples so that it aliases little.</summary>
internal struct Valve()
{
    private float lastInput;
    private float lastRoot = 1;

    public float Pass(float input)
    {
        var root = MathF.Sqrt(1 + (input * input));
        var output = (input + lastInput) / (root + lastRoot);
        (lastInput, lastRoot) = (input, root);
        return output;
    }
}
