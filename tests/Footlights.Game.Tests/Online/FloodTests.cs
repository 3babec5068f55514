using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Footlights.Game.Tests.Online;

public sealed class FloodTests
{
    private const int Flood = 5000;
    private const string FreeSpin = "免费转一次";

    [Fact]
    public async Task AFloodOfIdleConnectionsLeavesTheGameItsServerUnderTheDefaultLimitOfFiles()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var game = new DrivenGame();
        // Home comes after the login, so the game's own server is up.
        game.Start().GoHome();
        using (var limit = Process.Start("prlimit", ["--pid", $"{game.ProcessId}", "--nofile=1024:1024"]))
        {
            await limit.WaitForExitAsync();
            Assert.Equal(0, limit.ExitCode);
        }

        var port = ListeningPort(game.ProcessId);
        var idle = await Task.WhenAll(Enumerable.Range(0, Flood).Select(_ => Connect(port)));
        try
        {
            Assert.True(idle.Count(socket => socket is not null) > 1024, "The flood did not reach the server.");

            using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(1) };
            var answer = Stopwatch.StartNew();
            Assert.Contains("\"prizes\"", await http.GetStringAsync($"http://127.0.0.1:{port}/h5/lotterydraw.html"));
            Assert.True(answer.Elapsed < TimeSpan.FromSeconds(1), $"Answered in {answer.Elapsed}.");

            game.Wait(6).Tap("BtnTurntable").Tap(FreeSpin).Tap("收下").WaitForText("看视频，再转一次");
            Assert.DoesNotContain("300", game.Sight.Texts);
        }
        finally
        {
            foreach (var socket in idle)
            {
                socket?.Dispose();
            }
        }
    }

    private static async Task<Socket?> Connect(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        try
        {
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), patience.Token);
            return socket;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>The loopback port on which the process listens: its own server's.</summary>
    private static int ListeningPort(int processId)
    {
        var sockets = Directory.GetFiles($"/proc/{processId}/fd")
            .Select(fd => new FileInfo(fd).LinkTarget ?? "")
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target["socket:[".Length..^1])
            .ToHashSet();

        // sl local_address rem_address st … inode: a listener's state is 0A.
        return File.ReadLines($"/proc/{processId}/net/tcp").Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields[3] == "0A" && sockets.Contains(fields[9]))
            .Select(fields => int.Parse(fields[1].Split(':')[1], NumberStyles.HexNumber))
            .Single();
    }
}
