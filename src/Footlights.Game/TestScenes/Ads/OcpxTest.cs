namespace Footlights.Game.TestScenes.Ads;

/// <summary>The conversion scene's component. It has no behaviour, so that opening the scene reports no install.</summary>
public sealed class OcpxTest : Component;
