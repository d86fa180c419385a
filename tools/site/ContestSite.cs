using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Skarnholt.Site;

/// <summary>A contest site on loopback: a date page, a running contest, and the form that takes entries.</summary>
public sealed class ContestSite : IDisposable
{
    public const string ContestId = "yule-2026";
    public const string CipherKey = "key-of-the-loopback-contest-site";
    public const string CipherIv = "loopback-site-iv";

    private const int FloodBytes = 16 << 20;

    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<Page, Fault> faults = new();
    private readonly ConcurrentQueue<Page> requests = new();
    private readonly ConcurrentQueue<Submission> submissions = new();
    private readonly string root;

    /// <param name="level">On which the contest is run.</param>
    /// <param name="port">0 for any that is free.</param>
    public ContestSite(int level = 1, int port = 0)
    {
        Record = $$"""
            {
              "sYear": 2026, "sMonth": 12, "sDay": 1, "eYear": 2027, "eMonth": 1, "eDay": 6, "ID": "{{ContestId}}",
              "firstPlacesCount": 3, "secondPlacesCount": 10, "thirdPlacesCount": 25, "levelIndex": {{level}}
            }
            """;
        root = $"http://127.0.0.1:{(port == 0 ? FreePort() : port)}/";
        listener.Prefixes.Add(root);
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Raised on one of the site's threads.</summary>
    public event Action<Submission>? Submitted;

    public string DatePage { get; set; } = "<html><body>\n  December 17, 2026\n</body></html>";

    /// <summary>The contest's record, as it is served.</summary>
    public string Record { get; set; }

    /// <summary>Every page that has been asked for, in order.</summary>
    public IReadOnlyList<Page> Requests => [.. requests];

    public IReadOnlyList<Submission> Submissions => [.. submissions];

    /// <summary>The text of a settings.json that points the game at this site.</summary>
    public string Settings => JsonSerializer.Serialize(
        new
        {
            ContestDatePageUrl = AddressOf(Page.Date),
            ContestJsonUrl = AddressOf(Page.Record),
            BASE_URL = AddressOf(Page.Form),
            ScoreCipherKey = CipherKey,
            ScoreCipherIv = CipherIv,
        },
        new JsonSerializerOptions { WriteIndented = true });

    public string AddressOf(Page page) => root + page switch
    {
        Page.Date => "date/",
        Page.Record => "ContestInfo.json",
        _ => "form",
    };

    /// <summary>Makes a page go wrong from now on, or mends it with <see cref="Fault.None"/>.</summary>
    public void SetFault(Page page, Fault fault) => faults[page] = fault;

    public void Dispose() => listener.Close();

    // The listener cannot choose a port for itself.
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static void Reply(HttpListenerResponse response, HttpStatusCode status, string text)
    {
        response.StatusCode = (int)status;
        response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
    }

    // It ends when the listener is closed. A caller who hangs up ends only the task of his own answer.
    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var call = await listener.GetContextAsync();
            _ = Task.Run(() => Answer(call.Request, call.Response));
        }
    }

    private void Answer(HttpListenerRequest request, HttpListenerResponse response)
    {
        var asked = Array.FindAll(Enum.GetValues<Page>(), each => AddressOf(each) == request.Url?.AbsoluteUri);
        if (asked is not [var page])
        {
            Reply(response, HttpStatusCode.NotFound, "No such page");
            return;
        }

        requests.Enqueue(page);
        switch (faults.GetValueOrDefault(page))
        {
            case Fault.Silent:
                break;
            case Fault.Error:
                Reply(response, HttpStatusCode.InternalServerError, "Out of order");
                break;
            case Fault.Flood:
                Reply(response, HttpStatusCode.OK, new string(' ', FloodBytes));
                break;
            case Fault.CutShort:
                response.ContentLength64 = FloodBytes;
                response.OutputStream.Write("<html>"u8);
                response.Abort();
                break;
            case Fault.None when page == Page.Form:
                TakeEntry(request, response);
                break;
            default:
                Reply(response, HttpStatusCode.OK, page == Page.Date ? DatePage : Record);
                break;
        }
    }

    private void TakeEntry(HttpListenerRequest request, HttpListenerResponse response)
    {
        using var body = new StreamReader(request.InputStream);
        if (SubmissionReader.Read(body.ReadToEnd(), CipherKey, CipherIv) is not { } submission)
        {
            Reply(response, HttpStatusCode.BadRequest, "A field is missing");
            return;
        }

        submissions.Enqueue(submission);
        Submitted?.Invoke(submission);
        Reply(response, HttpStatusCode.OK, "Thank you");
    }
}
