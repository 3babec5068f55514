using Microsoft.AspNetCore.Http;

namespace Footlights.Server.Hosting;

/// <summary>A request whose body has been read.</summary>
internal sealed class Request(HttpRequest http, string body)
{
    public string Body => body;

    /// <summary>The server's base address, as the client knows it.</summary>
    public string Origin => $"{http.Scheme}://{http.Host}";

    /// <summary>The last piece of the path.</summary>
    public string FileName => Path.GetFileName(http.Path.Value ?? "");

    public string Header(string name) => http.Headers[name].ToString();
}
