/*
 * Renders each song in memory, times that, writes it as a 16-bit stereo WAV file and prints its
 * loudness, peak and speed. WriteAll keeps a whole song in one array, and both figures are taken
 * from its floats, not from the rounded samples that WriteWave stores.
 */
using System.Diagnostics;
using Skarnholt.Content;

namespace Skarnholt.Dev;

/// <summary>Renders every song to a WAV file, and measures it.</summary>
internal sealed class SongsVerb : Command
{
    public SongsVerb() : base("songs", "Write each song as a WAV file, and print its loudness and peak.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the files go" };
        Arguments.Add(folder);
        SetAction(given => WriteAll(given.GetRequiredValue(folder)));
    }

    private static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var song in Songs.All)
        {
            var frames = new Vector2[song.Frames];
            var watch = Stopwatch.StartNew();
            song.Open().Read(0, frames);
            var speed = song.Seconds / watch.Elapsed.TotalSeconds;

            WriteWave(Path.Combine(folder, song.Name + ".wav"), frames);
            // Mean power of the two channels, in decibels below an amplitude of 1: frames of (0.5,
            // 0.5) have a squared length of 0.5, halved 0.25, which gives about -6.0 dB.
            var loudness = 10 * Math.Log10(frames.Average(frame => frame.LengthSquared() / 2));
            var peak = 20 * Math.Log10(frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))));
            Console.WriteLine($"{song.Name,-20}{song.Seconds,4:0} s  "
                + $"RMS {loudness:0.0} dB  peak {peak:0.0} dB  {speed:0}x real time");
        }
    }

    private static void WriteWave(string path, Vector2[] frames)
    {
        // BinaryWriter takes a field's width from the type, so the short constants fill two bytes
        // and the int ones four. Another type would shift the rest of the header.
        const short Pcm = 1, Channels = 2, BytesPerFrame = 4, BitsPerSample = 16;
        const int FormatSize = 16, HeaderSize = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: 1000 frames give 4036, in a file of 4044 bytes.
        file.Write(HeaderSize + (frames.Length * BytesPerFrame));
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(frames.Length * BytesPerFrame);
        foreach (var frame in frames)
        {
            file.Write((short)(frame.X * short.MaxValue));
            file.Write((short)(frame.Y * short.MaxValue));
        }
    }
}
