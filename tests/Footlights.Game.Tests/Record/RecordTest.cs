using Footlights.Foundation.Services.Persistence;
using Footlights.Game.Player;
using Footlights.Game.Shell;
using Footlights.Game.Shell.StartUp;

namespace Footlights.Game.Tests.Record;

/// <summary>A new player's record and the real tables, in a fresh engine with no pages.</summary>
[Collection(nameof(GameLoop))]
public abstract class RecordTest : IDisposable
{
    protected RecordTest()
    {
        var tables = InitTableCommand.Execute();
        while (!tables.IsCompleted)
        {
            Engine.Run();
        }

        Reload();
    }

    protected TestEngine Engine { get; } = new(Built.Content);

    protected static PlayerDataProxy Player => GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Play(double seconds) => Engine.Run((float)seconds);

    /// <summary>Loses whatever has not reached the disk, as a crash would.</summary>
    protected static void Reload()
    {
        PersistentDataManager.Instance.Create(LoadPlayerPrefsCommand.PERSISTANT_DATA);
        Player.Load();
    }
}
