using Footlights.Game.AdsAnalytics.Videos;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;
using Footlights.Game.Player;
using Footlights.Game.Player.Energy;
using Footlights.Game.Shell.Loading;
using Footlights.Game.Shell.Login;
using Footlights.Game.Shell.Toasts;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Guides;

namespace Footlights.Game.Shell.StartUp;

/// <summary>The steps of start-up. The title page opens only after the last of them.</summary>
public sealed class GameStartCommand : MacroCommand
{
    protected override void InitializeMacroCommand()
    {
        AddSubCommand(() => new InitImageLoaderManagerCommand());
        AddSubCommand(() => new InitAudioManagerCommand());
        AddSubCommand(() => new InitUIManagerCommand());
        AddSubCommand(() => new LoadPlayerPrefsCommand());
        AddSubCommand(() => new StartLoginCommand());
        AddSubCommand(() => new InitPlayerEnergySystem());
        AddSubCommand(() => new InitToastManagerCommand());
        AddSubCommand(() => new LoadNetworkConnectLoadingCommand());

        // Chat history
        AddSubCommand(() => new LoadChatDataCommand());

        // Chapter progress
        AddSubCommand(() => new LoadChapterDataCommand());

        // Chat events, which depend on both
        AddSubCommand(() => new LoadEventDataCommand());

        // The first rewarded video
        AddSubCommand(() => new FetchGameAdsCommand());

        // First-time guides
        AddSubCommand(() => new InitProxyCommand());
    }
}
