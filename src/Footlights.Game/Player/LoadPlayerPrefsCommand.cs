using Footlights.Foundation.Services.Persistence;
using Footlights.Game.Shell.GameSettings;
using Footlights.Game.Shell.StartUp;

namespace Footlights.Game.Player;

/// <summary>Opens the save file, and loads the player's record and the sound switch.</summary>
public sealed class LoadPlayerPrefsCommand : SimpleCommand
{
    public const string PERSISTANT_DATA = "GameData.bin";

    public override void Execute(Notification notification)
    {
        PersistentDataManager.Instance.Create(PERSISTANT_DATA, SaveConfig.Records);
        var player = Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
        player.Load();
        player.Debug();
        GameGlobalSettings.Load();
    }
}
