namespace Skarnholt.Engine;

/// <summary>One piece of the kit: its takes, its place on the stage and the feel of its hits.</summary>
internal sealed record DrumPiece(float[][] Takes, Vector2 Gain, DrumFeel Feel)
{
    /// <summary>
    /// Makes every take of every piece side by side, since the first song waits for them. The pieces that come last,
    /// the cymbals, have the longest takes, so they start first.
    /// </summary>
    public static DrumPiece[] Record(params (int Takes, Func<int, float[]> Take, Vector2 Gain, DrumFeel Feel)[] pieces)
    {
        var takes = Array.ConvertAll(pieces, piece => new float[piece.Takes][]);
        var jobs = pieces.Index().Reverse().SelectMany(piece => Enumerable.Range(0, piece.Item.Takes).Select(take =>
            Task.Run(() => takes[piece.Index][take] = piece.Item.Take(take))));
        Task.WaitAll(jobs);
        return [.. pieces.Select((piece, at) => new DrumPiece(Evened(takes[at]), piece.Gain, piece.Feel))];
    }

    /// <summary>
    /// The takes, each as loud at its start as they are on average, so that how hard a hit sounds is the drummer's
    /// doing and not the luck of its take's noise.
    /// </summary>
    private static float[][] Evened(float[][] takes)
    {
        const int Start = AudioClip.SampleRate / 20;
        var levels = Array.ConvertAll(takes, take => MathF.Sqrt(take.Take(Start).Average(sample => sample * sample)));
        var average = levels.Average();
        for (var i = 0; i < takes.Length; i++)
        {
            foreach (ref var sample in takes[i].AsSpan())
            {
                sample *= average / levels[i];
            }
        }

        return takes;
    }
}
