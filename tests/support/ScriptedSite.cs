using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skarnholt.Testing;

/// <summary>A server on loopback that writes what it is told to, so that it can break every rule of HTTP.</summary>
public sealed class ScriptedSite : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, (string Bytes, bool Stalls)> script = [];
    private readonly string root;

    public ScriptedSite()
    {
        listener.Start();
        root = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>The method and path of each request so far, and its body if it had one.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static string Answer(string body, int status = 200) =>
        $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    public string UrlOf(string path) => root + path;

    public void Serve(string path, string body) => Write(path, Answer(body));

    /// <summary>Answers with exactly these bytes, and then hangs up or, if it stalls, says no more.</summary>
    public void Write(string path, string bytes, bool stalls = false) => script[path] = (bytes, stalls);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Listen()
    {
        while (true)
        {
            _ = Reply(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task Reply(TcpClient client)
    {
        using (client)
        {
            var path = await Receive(new StreamReader(client.GetStream()));
            var (bytes, stalls) = script.GetValueOrDefault(path, (Answer("", status: 404), false));
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(bytes), closing.Token);
            await Task.Delay(stalls ? Timeout.Infinite : 0, closing.Token);
        }
    }

    private async Task<string> Receive(StreamReader reader)
    {
        var words = (await reader.ReadLineAsync())!.Split(' ');
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
            {
                body = new char[int.Parse(length)];
            }
        }

        // Even a read of nothing would wait for more bytes.
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body.AsMemory());
        }

        Requests.Enqueue($"{words[0]} {words[1]} {new string(body)}".TrimEnd());
        return words[1];
    }
}
