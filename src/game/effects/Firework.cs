namespace Skarnholt.Game;

/// <summary>Runs the particle systems on and below its object in real time, so also while the game stands.</summary>
public sealed class Firework : Component
{
    private double lastTime;
    private List<ParticleSystem> systems = [];

    public ParticleSystem particle { get; private set; } = null!;

    /// <summary>Whether a spark of it is still in the sky.</summary>
    public bool IsBurning => systems.Exists(system => system.Count > 0);

    public void StartEmission(int amount) => particle.Emit(amount);

    protected override void WhenCreated()
    {
        particle = Require<ParticleSystem>();
        systems = Owner.GetAllInChildren<ParticleSystem>();
        foreach (var system in systems)
        {
            system.IsAdvancedByHand = true;
        }
    }

    protected override void WhenStarted() => lastTime = Clock.RealTime;

    protected override void EachFrame()
    {
        particle.Advance((float)(Clock.RealTime - lastTime));
        lastTime = Clock.RealTime;
    }
}
