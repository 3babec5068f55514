namespace Footlights.Game.TestScenes.Ads;

/// <summary>The conversion scene's component. It does nothing, so the scene reports no install.</summary>
public sealed class OcpxTest : Component;
