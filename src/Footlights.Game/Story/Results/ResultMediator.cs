using Footlights.Game.Player;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Levels;

namespace Footlights.Game.Story.Results;

/// <summary>What the three result pages share. Each is about the current section.</summary>
public abstract class ResultMediator(string name, SceneObject page) : Mediator(name, page)
{
    protected ChapterProxy ChapterProxy { get; } = Facade.RetrieveProxy<ChapterProxy>(ChapterProxy.NAME);
    protected PlayerDataProxy PlayerData { get; } = Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);

    // Whatever leads to a level's page has started its section, so both exist.
    protected ChapterTableItem Section => ChapterTable.Loaded.GetValue(ChapterProxy.CurrentSection)!;
    protected SectionData Progress => ChapterProxy.GetSection(ChapterProxy.CurrentSection)!;

    public void RestartCurrentSection() =>
        SendNotification(ShowLevelStartEvent.NAME, new ShowLevelStartEvent(Section, DestroyedTop: true));

    public void ToChapterPage() => SendNotification(ChapterStartEvent.NAME, new ChapterStartEvent(DestroyedTop: true));
}
