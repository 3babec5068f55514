/*
 * Adds a row to the list at each tap, fills its RichLabel with pictures and scrolls down to it.
 */
using Footlights.Game.TestScenes.Kit;

namespace Footlights.Game.TestScenes.Lists;

/// <summary>Tries rows with inline pictures in a list.</summary>
internal sealed class testScrollView(ScrollView list, Template row) : Component
{
    public const string Picture = "<quad name=inline_a size=25 width=1 />";

    public void Add()
    {
        var label = row.Instantiate(list.Content.Object).FindBelow<RichLabel>()!;
        // NextDouble lies from 0 up to 1, so about half the rows get two pictures.
        label.Content = App.Random.NextDouble() > 0.5 ? Picture + Picture : Picture;
        list.ShowEnd();
    }
}
