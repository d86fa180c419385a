namespace Skarnholt.Content;

/// <summary>What sets one level apart. Its name, number and id follow from its place in its chapter.</summary>
internal sealed record LevelPlan<TMap>(string Subtitle, TMap Map, Backdrop Backdrop, AudioClip Song);
