/*
 * Stands in for both kinds of thing that a story can wait on, so one template serves the prop and
 * the mini-game rows. The story calls Init, then reports the end of the entrance, and only then
 * does a tap on the button invoke the callback.
 */
using Footlights.Game.Story.HandOff;
using Footlights.Game.Story.Script;

namespace Footlights.Game.Tests.Story.Page;

/// <summary>A prop, or a mini-game, that leads nowhere: once it has appeared, one tap answers the story.</summary>
internal sealed class Plaything : Component, InteractableClickBase, StoryMiniGameBase
{
    public const string Address = "ui_plaything";

    /// <summary>
    /// True from the end of the entrance until the first tap, so that early and repeated taps are
    /// ignored.
    /// </summary>
    private bool _isReady;

    public Action? Clicked { private get; set; }

    /// <summary>
    /// A mini-game's callback is kept in the same place as a prop's, so Answer need not know which
    /// it is.
    /// </summary>
    public Action? OnCompleted { set => Clicked = value; }

    public static void Build(SceneObject root)
    {
        var plaything = root.CenteredAt(0, 0).Add<Plaything>();
        root.Add<CanvasGroup>();
        root.Add<Button>().Clicked += plaything.Answer;
    }

    public void Init(StoryTableItem item) => Init();

    public void Init() => _isReady = false;

    public void OnShowCompleted() => ShowCompleted();

    public void ShowCompleted() => _isReady = true;

    public void UnInit() => Clicked = null;

    private void Answer()
    {
        if (_isReady)
        {
            _isReady = false;
            Clicked?.Invoke();
        }
    }
}
