using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Footlights.Driver.Monkey;

/// <summary>
/// Plays the game at random from a seed, restarting it now and then, and killing it at chosen steps. Fails on an
/// exception in the game's log, a state from which home cannot be reached, progress lost over a restart, or diamonds
/// that do not match the purchases. The same seed and starting save repeat the same run.
/// </summary>
internal sealed class MonkeyRun
{
    private const int HomeEvery = 500;
    private const int Remembered = 25;
    private const int MostKillDelay = 50;
    private const int MostStartingTime = 1500;
    private const string ExceptionMark = $" {nameof(EngineConsoleKind.Exception)} ";

    private readonly MonkeyOptions _options;
    private readonly Random _random;
    private readonly Mischief _mischief;
    private readonly HashSet<int> _kills;
    private readonly LogTail _gameLog;
    private readonly LogTail _analytics;
    private readonly Ledger _ledger;
    private readonly Queue<string> _recent = new();
    private readonly SortedSet<string> _pagesSeen = [];
    private readonly IncrementalHash _actions = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private DriverProcess? _game;
    private Sight _sight = new([], [], []);
    private DateTimeOffset _now;
    private int _step, _restarts, _startingKills, _homeTaps;

    public MonkeyRun(MonkeyOptions options)
    {
        _options = options;
        _random = new Random(options.Seed);
        _mischief = new Mischief(_random);
        _kills = [.. Enumerable.Range(1, options.Steps).OrderBy(_ => _random.Next()).Take(options.Kills)];
        _gameLog = new LogTail(Path.Combine(options.DataFolder, "logs", "game.log"));
        _analytics = new LogTail(Path.Combine(options.DataFolder, "logs", "analytics.log"));
        _ledger = new Ledger(options.DataFolder);
        _now = options.Start;
    }

    private DriverProcess Game => _game ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Returns the exit code, having printed a summary or, on a failure, what it takes to repeat it.</summary>
    public int Run(TextWriter output, TextWriter errors)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            Start();
            for (_step = 1; _step <= _options.Steps; _step++)
            {
                Play(_mischief.Next(_sight));
                if (_step % HomeEvery == 0)
                {
                    GoHome();
                }
            }

            GoHome();
            Restart();
            Game.Quit();
            ReadLogs();
            output.WriteLine(
                $"Seed {_options.Seed}: {_options.Steps} steps, {_restarts} restarts, {_kills.Count} of them kills " +
                $"(and {_startingKills} more as the game started again), " +
                $"{_homeTaps} taps on the ways home, {_ledger}, in {clock.Elapsed.TotalSeconds:0} s. " +
                $"Actions {Convert.ToHexString(_actions.GetCurrentHash())[..16]}. " +
                $"Pages seen: {string.Join(' ', _pagesSeen)}.");
            Directory.Delete(_options.DataFolder, recursive: true);
            return 0;
        }
        catch (Exception failure) when (failure is MonkeyFailure or DriverEndedException)
        {
            errors.WriteLine(
                $"The monkey failed at step {_step} of {_options.Steps}, seed {_options.Seed}: {failure.Message}");
            errors.WriteLine($"The last {_recent.Count} actions:\n  {string.Join("\n  ", _recent)}");
            errors.WriteLine($"The data folder is {_options.DataFolder}. {_options.Repeat}");
            return 1;
        }
        finally
        {
            _game?.Dispose();
        }
    }

    private void Play(Gesture gesture)
    {
        Remember(gesture.ToString());
        if (gesture == Gesture.Restart)
        {
            Restart();
            return;
        }

        if (_kills.Contains(_step))
        {
            _now = Game.Probe().Now;
            Remember("kill");
            // The game is killed in the middle of its work, with the gesture in flight.
            Array.ForEach(gesture.Commands, Game.Send);
            Thread.Sleep(_random.Next(MostKillDelay));
            Game.Kill();
            if (_random.Next(2) == 0)
            {
                // Or again as it starts, when it logs in and writes its first files.
                Remember("kill while starting");
                _startingKills++;
                _game!.Dispose();
                _game = Launch();
                Thread.Sleep(_random.Next(MostStartingTime));
                Game.Kill();
            }

            Restart(killed: true);
            return;
        }

        Array.ForEach(gesture.Commands, Game.Send);
        _sight = Game.Look();
        _pagesSeen.UnionWith(_sight.Pages);
        ReadLogs();
    }

    private void Start()
    {
        var before = File.Exists(Path.Combine(_options.DataFolder, "GameData.bin"))
            ? SavedProgress.Read(_options.DataFolder)
            : null;
        _game = Launch();
        GoHome();
        // A pause writes the save; the account was fetched as the game started.
        Game.Send("pause");
        var after = SavedProgress.Read(_options.DataFolder);
        Game.Send("resume");
        _sight = Game.Look();
        ReadLogs();
        if (before is not null)
        {
            after.MustKeep(before);
        }

        _ledger.Check(before?.LocalDiamonds ?? 0);
    }

    private DriverProcess Launch() => new(["--data-dir", _options.DataFolder, "--now", _now.ToString("O")]);

    /// <summary>Starts the game again, after it was closed or killed, some time later.</summary>
    private void Restart(bool killed = false)
    {
        if (!killed)
        {
            _now = Game.Probe().Now;
            Game.Quit();
        }

        _game!.Dispose();
        _game = null;
        _restarts++;
        _now += TimeSpan.FromSeconds(Mischief.Away(_random));
        Start();
    }

    private void GoHome()
    {
        _homeTaps += WayHome.Find(Game, _random);
        _sight = Game.Look();
        ReadLogs();
    }

    private void ReadLogs()
    {
        var lines = _gameLog.NewLines();
        if (lines.FindIndex(line => line.Contains(ExceptionMark, StringComparison.Ordinal)) is var first and >= 0)
        {
            // An exception's entry goes on over the lines that do not begin with a time.
            var entry = lines.Skip(first + 1).TakeWhile(line => !char.IsAsciiDigit(line[0]));
            throw new MonkeyFailure(string.Join('\n', entry.Prepend(lines[first])));
        }

        _ledger.ReadGameLog(lines);
        _ledger.ReadAnalytics(_analytics.NewLines());
    }

    private void Remember(string action)
    {
        _actions.AppendData(Encoding.UTF8.GetBytes(action + "\n"));
        _recent.Enqueue($"{_step}: {action}");
        if (_recent.Count > Remembered)
        {
            _recent.Dequeue();
        }
    }
}
