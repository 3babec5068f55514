using Footlights.Server.Protocol;
using Footlights.Server.Storage;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Footlights.Server.Hosting;

/// <summary>Hands each request to the handler of its method and path, and sends the handler's reply.</summary>
internal sealed class Router(ConnectionBudget connections, Action<string> warn) : IHttpApplication<HttpContext>
{
    /// <summary>
    /// How long a request's body may take, as its head may. The game's are under a kilobyte: a body that trickles in
    /// would hold its connection's seat for minutes, for the budget never closes one in the middle of a request.
    /// </summary>
    public static readonly TimeSpan BodyTime = TimeSpan.FromSeconds(5);

    private readonly Dictionary<(string Method, string Path), Func<Request, Reply>> _routes = [];

    /// <summary>Answers GETs of a path; one that ends in <c>/*</c> stands for any name in that folder.</summary>
    public void Get(string path, Func<Request, Reply> handler) => _routes.Add((HttpMethods.Get, path), handler);

    public void Post(string path, Func<Request, Reply> handler) => _routes.Add((HttpMethods.Post, path), handler);

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        using var serving = connections.Serving(context.Connection.Id);
        var reply = await Answer(context.Request);
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body);
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    private async Task<Reply> Answer(HttpRequest http)
    {
        var path = http.Path.Value ?? "";
        var anyInFolder = path[..(path.LastIndexOf('/') + 1)] + "*";
        if (!_routes.TryGetValue((http.Method, path), out var handler)
            && !_routes.TryGetValue((http.Method, anyInFolder), out handler))
        {
            return Reply.NotFound;
        }

        string body;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(http.HttpContext.RequestAborted);
        try
        {
            deadline.CancelAfter(BodyTime);
            using var reader = new StreamReader(http.Body);
            body = await reader.ReadToEndAsync(deadline.Token);
        }
        catch (BadHttpRequestException oversized)
        {
            return Reply.Refuse(Refusal.BadRequest) with { Status = oversized.StatusCode };
        }
        catch (OperationCanceledException) when (!http.HttpContext.RequestAborted.IsCancellationRequested)
        {
            // As a head that is late: closed without a word in the log, which a flood of them would fill.
            http.HttpContext.Response.Headers.Connection = "close";
            return Reply.Refuse(Refusal.BadRequest) with { Status = StatusCodes.Status408RequestTimeout };
        }
        catch (Exception gone) when (gone is IOException or OperationCanceledException)
        {
            warn($"{http.Method} {http.Path}: the client left before its request had arrived ({gone.Message})");
            return Reply.Refuse(Refusal.BadRequest);
        }

        try
        {
            return handler(new Request(http, body));
        }
        catch (RefusedException refused)
        {
            return Reply.Refuse(refused.Reason);
        }
        catch (Exception locked) when (DatabaseFile.IsHeldElsewhere(locked))
        {
            warn($"{http.Method} {http.Path} was refused after {DatabaseFile.BusyTime.TotalSeconds:0} s: "
                + $"another program holds the lock of the database ({locked.Message})");
            return Reply.Refuse(Refusal.ServiceError) with { Status = StatusCodes.Status503ServiceUnavailable };
        }
        catch (Exception error)
        {
            warn($"{http.Method} {http.Path} failed: {error}");
            return Reply.Refuse(Refusal.ServiceError) with { Status = StatusCodes.Status500InternalServerError };
        }
    }
}
