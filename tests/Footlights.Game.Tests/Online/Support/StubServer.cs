using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Footlights.Game.Tests.Online.Support;

/// <summary>A loopback server that remembers what it is asked, and answers as the test tells it to.</summary>
public sealed class StubServer : IDisposable
{
    private readonly HttpListener _listener;
    private readonly ConcurrentQueue<Request> _requests = [];

    // Tests hold the pool's threads while they wait, and a server in this process needs some to answer with.
    static StubServer() => ThreadPool.SetMinThreads(4 * Environment.ProcessorCount + 8, 8);

    public StubServer()
    {
        (_listener, Address) = Listen();
        Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Null leaves the request unanswered.</summary>
    public Func<Request, Reply?> Answer { get; set; } = _ => new Reply([], 404);

    public IReadOnlyList<Request> Requests => [.. _requests];

    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    public void Dispose() => _listener.Abort();

    // Another process may take the probed port before the listener does, so a few ports are tried.
    private static (HttpListener Listener, string Address) Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var (listener, address) = (new HttpListener(), UnusedAddress());
            listener.Prefixes.Add(address + "/");
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < 5)
            {
                listener.Close();
            }
        }
    }

    private async Task Serve()
    {
        while (await _listener.GetContextAsync() is var context)
        {
            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            var request = new Request(context.Request.RawUrl!, context.Request.Headers, body.ToArray());
            _requests.Enqueue(request);
            if (Answer(request) is { } reply)
            {
                context.Response.StatusCode = reply.Status;
                context.Response.RedirectLocation = reply.RedirectTo;
                context.Response.Close(reply.Body, willBlock: true);
            }
        }
    }

    public sealed record Request(string Path, NameValueCollection Headers, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);
    }

    public sealed record Reply(byte[] Body, int Status = 200, string? RedirectTo = null)
    {
        public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));
    }
}
