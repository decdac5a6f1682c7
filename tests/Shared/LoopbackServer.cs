using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillery.Testing;

/// <summary>A real HTTP server on a free loopback port, which records what it is asked.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopping = new();
    private readonly ConcurrentQueue<string[]> _requests = new();
    private readonly string?[] _replies;

    /// <param name="replies">Raw replies, in turn; the last one repeats. Null never answers, and "" hangs up.</param>
    public LoopbackServer(params string?[] replies)
    {
        _replies = replies;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    /// <summary>Of each request, its first line and then its headers.</summary>
    public IReadOnlyList<string[]> Requests => [.. _requests];

    /// <summary>A reply that states no length: its body ends when the connection does.</summary>
    public static string Reply(int status, string body = "") =>
        $"HTTP/1.1 {status} -\r\nConnection: close\r\n\r\n{body}";

    public void Dispose()
    {
        _stopping.Cancel();
        _listener.Dispose();
    }

    private async Task Serve()
    {
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync(_stopping.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            var reader = new StreamReader(client.GetStream());
            List<string> lines = [];
            while (await reader.ReadLineAsync(_stopping.Token) is { Length: > 0 } line)
                lines.Add(line);
            _requests.Enqueue([.. lines]);

            if (_replies[Math.Min(_requests.Count, _replies.Length) - 1] is { } reply)
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply), _stopping.Token);
            else
                await Task.Delay(Timeout.Infinite, _stopping.Token);
        }
    }
}
