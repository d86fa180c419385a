namespace Skarnholt.Engine;

/// <summary>How a string is picked and how it is left to ring.</summary>
/// <param name="Bite">From 0, a thumb, to 1, a hard pick.</param>
/// <param name="Brightness">From 0 to 1: how well the highs outlast each trip along the string.</param>
/// <param name="Seconds">The time in which the note dies by 60 dB.</param>
internal readonly record struct Touch(float Strength, float Bite, float Brightness, float Seconds);
