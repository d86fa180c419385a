namespace Skarnholt.Content;

/// <summary>Takes the castle's picture from whole to ruined, a stage at a time, as the king's health goes.</summary>
internal sealed class CrumblingWalls(Func<float> healthShare, ParticleSystem masonry, AudioSource voice) : Component
{
    private const float SecondsBetweenFalls = 0.6f;

    private int stage;
    private double nextFall;

    protected override void EachFrame()
    {
        var stages = Art.Castle.Walls;
        var ruin = Maths.Clamp01(1 - healthShare()) * (stages.Length - 1);
        if (stage < ruin && Clock.Time >= nextFall)
        {
            Require<SpriteRenderer>().Sprite = stages[++stage];
            nextFall = Clock.Time + SecondsBetweenFalls;
            masonry.Play();
            voice.PlayOnce(Sounds.CastleCrumble);
        }
    }
}
