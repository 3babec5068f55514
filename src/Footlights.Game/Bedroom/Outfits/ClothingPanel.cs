/*
 * Bundles what ClothingPanelMediator needs to hang outfits: the entry's template, the parent and
 * its layout.
 */
namespace Footlights.Game.Bedroom.Outfits;

/// <summary>The rail of outfits.</summary>
public sealed class ClothingPanel : Component
{
    public Template ClothingTemplate = null!;
    public HorizontalLayout HorizontalLayout = null!;
    public SceneObject Parent = null!;
}
