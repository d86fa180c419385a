namespace Skarnholt.Content;

/// <summary>What sets one level apart. Its name, number and id follow from its place in its chapter.</summary>
/// <param name="Weather">Snow needs no mention: the level manager brings it to the levels that have it.</param>
internal sealed record LevelPlan<TMap>(
    string Subtitle, TMap Map, Backdrop Backdrop, AudioClip Song, Template? Weather = null);
