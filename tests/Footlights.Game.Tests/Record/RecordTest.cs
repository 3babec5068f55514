using Footlights.Foundation.Services.Persistence;
using Footlights.Game.Player;
using Footlights.Game.Shell;
using Footlights.Game.Shell.StartUp;

namespace Footlights.Game.Tests.Record;

/// <summary>A new player's record and the real tables, in a fresh engine with no pages.</summary>
[Collection(nameof(GameLoop))]
public abstract class RecordTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("footlights-");
    private readonly ManualClock _clock = new(DateTimeOffset.UtcNow);
    private readonly DataFolder _data;
    private readonly GameLoop _loop;

    protected RecordTest()
    {
        _data = DataFolder.Open(_folder.FullName);
        _loop = new GameLoop(new EngineOptions(_data, Built.Content) { Clock = _clock });
        for (var tables = InitTableCommand.Execute(); !tables.IsCompleted; _loop.Tick())
        {
            _loop.WaitForBackgroundWork();
        }

        Reload();
    }

    protected static PlayerDataProxy Player => GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);

    public void Dispose()
    {
        _loop.Dispose();
        _data.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs frames, in each of which the work in flight lands.</summary>
    protected void Play(double seconds)
    {
        for (; seconds > 0; seconds -= Time.FixedStep)
        {
            _loop.WaitForBackgroundWork();
            _clock.Advance(TimeSpan.FromSeconds(Time.FixedStep));
            _loop.Tick();
        }
    }

    /// <summary>Loses whatever has not reached the disk, as a crash would.</summary>
    protected static void Reload()
    {
        PersistentDataManager.Instance.Create(LoadPlayerPrefsCommand.PERSISTANT_DATA);
        Player.Load();
    }
}
