namespace Skarnholt.Engine;

/// <summary>
/// One HTTP request, under way on another thread from the moment it is made. A routine yields
/// <see cref="Wait.For(WebRequest)"/> and then reads <see cref="Error"/> and <see cref="Text"/>. It never throws.
/// </summary>
public sealed class WebRequest
{
    /// <summary>A longer answer is an error.</summary>
    public const int MostBytes = 256 * 1024;

    private static readonly TimeSpan UsualTimeLimit = TimeSpan.FromSeconds(10);

    // Lazy, so that a game which asks for nothing sets up nothing, and one that asks does so outside its frame.
    private static readonly Lazy<HttpClient> Client = new(() => new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MostBytes,
    });

    private readonly Task<(string Text, string? Error)> outcome;

    static WebRequest() => FreshStart.Register(() => TimeLimit = UsualTimeLimit);

    private WebRequest(HttpMethod method, string url, HttpContent? body)
    {
        var limit = TimeLimit;
        outcome = Task.Run(() => Send(method, url, body, limit));
    }

    /// <summary>For a whole request, to the last byte of its answer, by the wall clock.</summary>
    public static TimeSpan TimeLimit { get; set; } = UsualTimeLimit;

    public bool IsDone => outcome.IsCompleted;

    /// <summary>The answer; empty until it has come, and after an error.</summary>
    public string Text => IsDone ? outcome.Result.Text : "";

    /// <summary>Why the request failed, if it has. Any status outside 200 to 299 is a failure.</summary>
    public string? Error => IsDone ? outcome.Result.Error : null;

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, body: null);

    /// <summary>Posts the fields in their order, as a URL-encoded form.</summary>
    public static WebRequest Post(string url, params IEnumerable<(string Name, string Value)> fields) => new(
        HttpMethod.Post,
        url,
        new FormUrlEncodedContent(fields.Select(entry => KeyValuePair.Create(entry.Name, entry.Value))));

    /// <summary>Whether the text is a whole http or https address.</summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static async Task<(string, string?)> Send(HttpMethod method, string url, HttpContent? body, TimeSpan limit)
    {
        if (!IsWebAddress(url))
        {
            return ("", "there is no web address to ask");
        }

        using var patience = new CancellationTokenSource(limit);
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var answer = await Client.Value.SendAsync(request, patience.Token);
            return answer.IsSuccessStatusCode
                ? (await answer.Content.ReadAsStringAsync(patience.Token), null)
                : ("", $"the site answered with status {(int)answer.StatusCode}");
        }
        catch (OperationCanceledException)
        {
            return ("", $"no answer within {limit.TotalSeconds} s");
        }
        catch (Exception failure)
        {
            // The far end decides what goes wrong, from a dropped connection to an unknown character set.
            return ("", failure.Message);
        }
    }
}
