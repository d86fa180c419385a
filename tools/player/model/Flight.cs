namespace Skarnholt.TestPlayer;

/// <summary>
/// A move played out in the model, step by step, until he is on the ground with nothing left to press.
/// </summary>
internal struct Flight(Kinematics kinematics, Motion from, Move move, Luck luck, int leastSteps)
{
    private const int MostSteps = 200;

    private int nextInput;

    public Motion Motion = from;

    public int Steps { get; private set; }

    /// <summary>The worst hazard touched so far.</summary>
    public int Damage { get; private set; }

    public bool ReachedGoal { get; private set; }

    public readonly float Seconds => Steps * Clock.Step;

    public readonly bool IsFatal => Damage >= kinematics.Physique.HitPoints || Steps >= MostSteps;

    /// <summary>False once the flight is over.</summary>
    public bool Advance()
    {
        var hasLanded = nextInput == move.Inputs.Length && Steps >= leastSteps && Motion.IsGrounded;
        if (hasLanded || IsFatal || ReachedGoal)
        {
            return false;
        }

        while (nextInput < move.Inputs.Length && move.Inputs[nextInput].Step + luck.LateSteps <= Steps)
        {
            kinematics.Apply(ref Motion, move.Inputs[nextInput++].Input);
        }

        kinematics.Step(ref Motion, luck.Pace);
        var (damage, isGoal) = kinematics.Touch(Motion.Feet);
        (Damage, ReachedGoal) = (Math.Max(Damage, damage), isGoal);
        Steps++;
        return true;
    }
}
