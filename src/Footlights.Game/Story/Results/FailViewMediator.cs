/*
 * Wires the failure page's buttons to the moves shared by the result pages, and writes the score
 * once, on construction.
 */
namespace Footlights.Game.Story.Results;

public sealed class FailViewMediator : ResultMediator
{
    public FailViewMediator(string name, SceneObject page) : base(name, page)
    {
        var view = page.Get<FailView>();
        view.Back.Clicked += ToChapterPage;
        view.ReStart.Clicked += RestartCurrentSection;
        // ShowResultPage saves the score before it sends START_UP_FAIL, so this reads the latest
        // grading.
        view.Score.Content = $"{Progress.Score}";
    }
}
