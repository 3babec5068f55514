using Footlights.Engine.Mvc;
using Footlights.Foundation.Services.Audio;
using Footlights.Game.Shell;
using Footlights.Game.Shell.StartUp;
using Footlights.Game.Shell.Toasts;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Flow;
using Footlights.Game.Story.Page;
using Footlights.Game.Story.Script;
using Footlights.Game.Tests.Record;

namespace Footlights.Game.Tests.Story.Page;

/// <summary>The story page with its mediator and commands, playing rows that the compiler would never write.</summary>
public abstract class StoryPageTest : RecordTest
{
    protected StoryPageTest()
    {
        GameTemplates.Register();
        App.Assets.Register(Plaything.Address, Plaything.Build);
        AudioManager.Create(soundChannels: 1).Init(new AssetLoader<AudioClip>(new AddressLoader<AudioClip>()));
        new InitImageLoaderManagerCommand().Execute(new Notification(""));
        new InitToastManagerCommand().Execute(new Notification(""));

        var page = App.Assets.Load<Template>(ViewDataConfig.GetConfig()[PageNames.Story].path).Instantiate();
        View = page.Get<StoryView>();
        View.AnimCompleteEvent += Outcomes.Add;
        Game.RemoveMediator(PageNames.Story);
        Game.RegisterViewMediator(PageNames.Story, page);
        Game.RegisterCommand(ChapterStartEvent.NAME, () => new Spy(() => HasLeft = true));
    }

    protected static GameFacade Game => GameFacade.Instance;

    protected static string[] Words => [.. Sight.Take().Texts.Where(text => text != "")];

    protected StoryView View { get; }

    /// <summary>The error of each batch that has ended; empty for one that played.</summary>
    protected List<string> Outcomes { get; } = [];

    /// <summary>Whether the chapter list has been asked for.</summary>
    protected bool HasLeft { get; private set; }

    protected IReadOnlyList<SceneObject> OnStage => View.ImageNode.Object.Children;

    /// <summary>Starts a section of these rows. Those without an id are numbered.</summary>
    protected void Begin(params StoryTableItem[] rows)
    {
        foreach (var (index, row) in rows.Index().Where(entry => entry.Item.ID == ""))
        {
            row.ID = $"r{index}";
        }

        StoryTable.Loaded.Rows = rows;
        StoryTable.Loaded.OnAfterDeserialize();
        Game.RetrieveProxy<StoryProxy>(StoryProxy.NAME).Clear();
        var section = new ChapterTableItem { ID = "1_1", LevelId = rows[0].ID, Music = "Story_Daily" };
        Engine.OnFrameLoop(() => Game.SendNotification(StoryInitEvent.NAME, new StoryInitEvent(section)));
    }

    protected void Tap(string target, double thenWait = 0.5)
    {
        var point = Sight.Take().Find(target)!.Point;
        Engine.OnFrameLoop(() =>
        {
            App.Pointer.Press(point with { Y = Screen.Height - point.Y });
            App.Pointer.Release(App.Pointer.Position);
        });
        Play(thenWait);
    }

    /// <summary>Hands the story what it waits for, as the page that it opened would.</summary>
    protected void HandBack(string notification) => Engine.OnFrameLoop(() => Game.SendNotification(notification));

    private sealed class Spy(Action heard) : SimpleCommand
    {
        public override void Execute(Notification notification) => heard();
    }
}
