using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Footlights.Game.Tests.Online;

public sealed class FloodTests
{
    private const int Connections = 5000;
    private const string FreeSpin = "免费转一次";

    [LinuxFact("prlimit, and the sockets in /proc")]
    public async Task AFloodOfIdleConnectionsLeavesTheGameItsServerUnderTheDefaultLimitOfFiles()
    {
        using var game = new DrivenGame();
        // Home comes after the login, so the game's own server is up.
        game.Start().GoHome();
        using (var limit = Process.Start("prlimit", ["--pid", $"{game.ProcessId}", "--nofile=1024:1024"]))
        {
            await limit.WaitForExitAsync();
            Assert.Equal(0, limit.ExitCode);
        }

        var port = Listener(game.ProcessId).Port;
        using var idle = Flood.Open(port, Connections, TimeSpan.FromSeconds(10));
        Assert.True(idle.Sockets.Count > 1024, $"The flood did not reach the server: {idle}");

        // Beyond the server's budget the flood waits in the system's queue, from which the server takes each connection
        // as it closes the idlest: a request made now would wait behind thousands, however soon the server answers it.
        for (var taking = Stopwatch.StartNew(); Listener(game.ProcessId).Waiting > 0; Thread.Sleep(100))
        {
            Assert.True(taking.Elapsed < TimeSpan.FromMinutes(1), $"The server took the flood in no further. {idle}");
        }

        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(1) };
        var answer = Stopwatch.StartNew();
        Assert.Contains("\"prizes\"", await http.GetStringAsync($"http://127.0.0.1:{port}/h5/lotterydraw.html"));
        Assert.True(answer.Elapsed < TimeSpan.FromSeconds(1), $"Answered in {answer.Elapsed}.");

        game.Wait(6).Tap("BtnTurntable").Tap(FreeSpin).Tap("收下").WaitForText("看视频，再转一次");
        Assert.DoesNotContain("300", game.Sight.Texts);
    }

    /// <summary>
    /// The listener of the process, its own server's: its loopback port, and the connections in its queue.
    /// </summary>
    private static (int Port, int Waiting) Listener(int processId)
    {
        var sockets = Directory.GetFiles($"/proc/{processId}/fd")
            .Select(fd => new FileInfo(fd).LinkTarget ?? "")
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target["socket:[".Length..^1])
            .ToHashSet();

        // sl local_address rem_address st tx_queue:rx_queue … inode: a listener's state is 0A, and its rx_queue is the
        // number of connections that it has not accepted yet.
        return File.ReadLines($"/proc/{processId}/net/tcp").Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields[3] == "0A" && sockets.Contains(fields[9]))
            .Select(fields => (Hex(fields[1].Split(':')[1]), Hex(fields[4].Split(':')[1])))
            .Single();
    }

    private static int Hex(string digits) => int.Parse(digits, NumberStyles.HexNumber);

    /// <summary>
    /// Idle connections, opened without blocking and waited for on the test's own thread: with thousands of them, a
    /// continuation for each would crowd the thread pool, which the other tests' servers in this process answer on.
    /// </summary>
    private sealed record Flood(List<Socket> Sockets, int Asked, Dictionary<string, int> Failures) : IDisposable
    {
        private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(100);

        public static Flood Open(int port, int count, TimeSpan patience)
        {
            var pending = Enumerable.Range(0, count).Select(_ => Connect(port)).ToList();
            var flood = new Flood([], count, []);
            for (var waiting = Stopwatch.StartNew(); pending.Count > 0 && waiting.Elapsed < patience;)
            {
                var (done, failed) = (new List<Socket>(pending), new List<Socket>(pending));
                Socket.Select(null, done, failed, Glance);
                foreach (var socket in done.Union(failed))
                {
                    pending.Remove(socket);
                    flood.Settle(socket);
                }
            }

            flood.Fail(pending, "no answer in time");
            return flood;
        }

        public void Dispose() => Sockets.ForEach(socket => socket.Dispose());

        public override string ToString() =>
            $"{Sockets.Count} of {Asked} connected; "
            + $"{string.Join(", ", Failures.Select(failure => $"{failure.Value} × {failure.Key}"))}.";

        private static Socket Connect(int port)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
            {
                Blocking = false,
            };
            try
            {
                socket.Connect(new IPEndPoint(IPAddress.Loopback, port));
            }
            catch (SocketException underWay)
                when (underWay.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
            {
            }

            return socket;
        }

        private void Settle(Socket socket)
        {
            var error = (SocketError)(int)socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error)!;
            if (error == SocketError.Success)
            {
                Sockets.Add(socket);
            }
            else
            {
                Fail([socket], $"{error}");
            }
        }

        private void Fail(List<Socket> sockets, string why)
        {
            if (sockets.Count > 0)
            {
                Failures[why] = Failures.GetValueOrDefault(why) + sockets.Count;
                sockets.ForEach(socket => socket.Dispose());
            }
        }
    }
}
