/*
 * Sends GET and POST requests off the game loop and turns every outcome into an HttpAnswer. Get
 * and Post only describe the request; Send builds it in the background, lets Exchange carry it out
 * under a deadline, and holds the answer back until the simulated lag has passed. Failures come
 * back as status 0 with a message, so callers check the answer instead of catching.
 */
namespace Footlights.Engine.Network;

/// <summary>Requests that never throw and always end, on a later frame.</summary>
/// <remarks>An address that is only a path, such as <c>/news</c>, goes to <see cref="Device.OwnServer"/>.</remarks>
public static class Http
{
    /// <summary>
    /// 16 MiB. A longer body makes the client throw, which Send reports as status 0.
    /// </summary>
    private const int MaxAnswerBytes = 16 << 20;

    // A proxy named in the environment cannot reach this machine's loopback, and must not see its traffic.
    private static readonly Lazy<HttpClient> LoopbackClient = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> RemoteClient = new(() => CreateClient(useProxy: true));

    public static Task<HttpAnswer> Get(string url, params (string Name, string? Value)[] headers) =>
        Send(url, headers, () => new HttpRequestMessage());

    public static Task<HttpAnswer> Post(
        string url, byte[] body, string contentType, params (string Name, string? Value)[] headers) =>
        Send(url, headers, () =>
        {
            var content = new ByteArrayContent(body);
            content.Headers.TryAddWithoutValidation("Content-Type", contentType);
            return new HttpRequestMessage { Method = HttpMethod.Post, Content = content };
        });

    private static async Task<HttpAnswer> Send(string url, (string, string?)[] headers, Func<HttpRequestMessage> create)
    {
        // Device state and settings are read here, before the work moves to the background; only
        // the server's address is looked up there.
        var (isOnline, ownServer) = (App.Device.IsOnline, App.Device.OwnServer);
        var timeout = TimeSpan.FromSeconds(Math.Clamp(App.Settings.Number("requestTimeoutSeconds", 10), 1, 600));
        // The lag is a minimum for the whole request, not an addition: with a lag of 0.2 seconds,
        // an exchange of 0.3 waits no further.
        var due = Time.RealTime + App.Device.NetworkLag;
        var answer = await Background.Run(async () =>
        {
            if (!isOnline)
            {
                return new HttpAnswer(url, 0, [], "The device is offline.");
            }

            try
            {
                using var request = create();
                request.RequestUri = new Uri(url.StartsWith('/') ? ownServer() + url : url);
                foreach (var (name, value) in headers)
                {
                    request.Headers.Add(name, value);
                }

                return await Exchange(url, request, timeout);
            }
            catch (Exception error)
            {
                return new HttpAnswer(url, 0, [], error is OperationCanceledException ? "Timed out." : error.Message);
            }
        });
        await Wait.Until(() => Time.RealTime >= due);
        return answer;
    }

    private static async Task<HttpAnswer> Exchange(string url, HttpRequestMessage request, TimeSpan timeout)
    {
        // Covers the body as well, because SendAsync by default returns only once the content is
        // buffered.
        using var deadline = new CancellationTokenSource(timeout);
        var asked = request.RequestUri!;
        var client = asked.IsLoopback ? LoopbackClient : RemoteClient;
        using var response = await client.Value.SendAsync(request, deadline.Token);
        // After a redirect this is the final address. Without one the answer keeps the caller's
        // own spelling, so a path such as /news stays a path.
        var reached = response.RequestMessage!.RequestUri!;
        var source = reached == asked ? url : reached.AbsoluteUri;
        return new HttpAnswer(source, (int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// The client's own timeout is off because Exchange sets one per request; the default of 100
    /// seconds would cut off longer settings.
    /// </summary>
    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
        {
            MaxResponseContentBufferSize = MaxAnswerBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
