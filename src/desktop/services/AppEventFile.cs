/*
 * Turns each event into one line of JSON and appends it to a file of bounded size. LogAppEvent
 * builds the line with LineOf, gives up on one that is too long, and hands the rest to Append,
 * which first trims a full file to its newer lines. The first file fault sets hasFailed, and from
 * then on this object writes nothing.
 */
using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using Skarnholt.Game;

namespace Skarnholt.Desktop;

/// <summary>
/// Appends each app event to a file in the data folder, as a line of JSON, and sends nothing anywhere. A full file
/// drops its oldest lines. A file that cannot be written costs one warning.
/// </summary>
internal sealed class AppEventFile(string folder, int maxBytes = AppEventFile.DefaultMaxBytes) : IAppEvents
{
    public const string FileName = "app-events.jsonl";

    private const int DefaultMaxBytes = 1 << 18;
    private const byte LineEnd = (byte)'\n';

    /// <summary>
    /// Lets the serializer write NaN and the infinities as strings, which JSON numbers cannot
    /// express.
    /// </summary>
    private static readonly JsonSerializerOptions Format =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly string path = Path.Join(folder, FileName);
    private bool hasFailed;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action whenDone)
    {
        // There is nothing to wait for, so whenDone runs before this method returns and already
        // finds IsInitialized true.
        IsInitialized = true;
        whenDone();
    }

    public void ActivateApp() => LogAppEvent("Launch", new Dictionary<string, object>());

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var line = LineOf(name, parameters);
        // The limit of half the file is also what makes Append's slice valid: a file that
        // overflows by such a line is itself at least maxBytes / 2 long.
        if (hasFailed || line.Length > maxBytes / 2)
        {
            return;
        }

        try
        {
            Append(line);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            hasFailed = true;
            Log.Warning($"App events cannot be written: {exception.Message}");
        }
    }

    /// <remarks>Written by hand: the serializer's first use would hold the launch up by some 50 ms.</remarks>
    private static byte[] LineOf(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the block must end before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.LocalNow);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return [.. buffer.WrittenSpan, LineEnd];
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int whole:
                json.WriteNumberValue(whole);
                break;
            // WriteNumberValue throws on NaN and infinity, so those fall through to the serializer
            // and its Format, as does every type without a case here.
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            default:
                JsonSerializer.Serialize(json, value, value.GetType(), Format);
                break;
        }
    }

    private void Append(byte[] line)
    {
        if (File.Exists(path) && new FileInfo(path).Length + line.Length > maxBytes)
        {
            // With 262144 bytes allowed, the last 131072 are kept. That cut may fall inside a
            // line, so everything up to and including the first line end goes too. What remains
            // and the new line, at most half each, fit the limit together.
            var newerHalf = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
            File.WriteAllBytes(path, newerHalf[(newerHalf.IndexOf(LineEnd) + 1)..]);
        }

        File.AppendAllBytes(path, line);
    }
}
