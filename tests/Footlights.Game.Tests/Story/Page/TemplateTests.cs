/*
 * Checks the loaded story table against the registered templates. Each row that shows a bust, a
 * prop, a mini-game or a favour pop-up is turned into an address and the type of component it
 * needs, and each distinct pair is then built and searched.
 */
using Footlights.Game.Story.Favour;
using Footlights.Game.Story.HandOff;
using Footlights.Game.Story.Script;
using static Footlights.Game.Story.Script.StoryAssetTypeDef;

namespace Footlights.Game.Tests.Story.Page;

public sealed class TemplateTests : StoryPageTest
{
    [Fact]
    public void Every_template_that_the_script_names_is_registered_and_has_what_its_row_needs()
    {
        var shown = StoryTable.Loaded.Rows!.Where(row => row.IsActionType(StoryActionTypeDef.Show));
        // Other kinds of row give null, which OfType drops.
        var needs = shown.Select(row => (StoryAssetTypeDef)row.AssetType switch
        {
            Bust => (row.AssetName, typeof(Graphic)),
            InteractableClick => (row.AssetName, typeof(InteractableClickBase)),
            MiniGame => (row.AssetName, typeof(StoryMiniGameBase)),
            GoodFeeling => (FeelWidget.GetAssetName(row.GetLeadingManIndexAndValue().Index), typeof(FeelWidget)),
            _ => ((string Address, Type Part)?)null,
        }).OfType<(string Address, Type Part)>().Distinct().ToList();

        // Without this, a table with no such rows would pass, since Assert.All accepts an empty
        // list.
        Assert.NotEmpty(needs);
        Assert.All(needs, need => Assert.Contains(
            App.Assets.Load<Template>(need.Address).Instantiate().FindAllBelow<Component>(),
            need.Part.IsInstanceOfType));
    }
}
