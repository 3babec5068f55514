/*
 * Listens on a free loopback port, wraps each connection in TLS with a certificate made for this
 * instance, and sends the same success to whatever is asked. The constructor opens the port before
 * the accept loop starts in the background, so the address can be used at once. Each connection
 * then runs on its own task through the handshake, the reading of one request and one reply. A
 * client gets the success only if it goes through with the handshake, so receiving it shows that
 * the certificate was accepted.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Footlights.Game.Tests.Online.Support;

/// <summary>
/// A loopback HTTPS server whose certificate nobody signed, and which answers every request with success.
/// </summary>
public sealed class UntrustedServer : IDisposable
{
    private const string Success = """{"ret":0,"msg":"OK","data":""}""";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate = SelfSigned();

    public UntrustedServer()
    {
        _listener.Start();
        Task.Run(Serve);
    }

    public string Address => $"https://{_listener.LocalEndpoint}";

    public void Dispose()
    {
        _listener.Dispose();
        _certificate.Dispose();
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // The address is named and today's date is covered, which leaves the missing trusted
        // issuer as the reason to refuse the certificate.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // On Windows, SslStream cannot serve with a key that lives only in memory, so the
        // certificate is exported and loaded again with its key.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private async Task Serve()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            // Not awaited, so a client that stalls in its handshake does not keep the next one
            // from being accepted.
            _ = Task.Run(() => Handle(client));
        }
    }

    private async Task Handle(TcpClient client)
    {
        using var _ = client;
        try
        {
            await using var tls = new SslStream(client.GetStream());
            await tls.AuthenticateAsServerAsync(_certificate);
            await Answer(tls);
        }
        catch (IOException)
        {
            // The game's client hangs up on seeing the certificate, as it should.
        }
    }

    private static async Task Answer(Stream tls)
    {
        using var reader = new StreamReader(tls, Encoding.ASCII, leaveOpen: true);
        var length = 0;
        for (var line = await reader.ReadLineAsync(); !string.IsNullOrEmpty(line); line = await reader.ReadLineAsync())
        {
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            {
                length = int.Parse(line["Content-Length:".Length..]);
            }
        }

        if (length > 0)
        {
            // Content-Length counts bytes and the buffer counts chars, but ASCII decoding yields
            // one char for each byte, so the two agree even for a UTF-8 body.
            await reader.ReadBlockAsync(new char[length]);
        }

        var body = Encoding.UTF8.GetBytes(Success);
        var head = $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await tls.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(body).ToArray());
    }
}
