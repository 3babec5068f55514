namespace Footlights.Foundation.UI.Pages;

/// <summary>Drives one panel of a page. The page's mediator owns it; the facade does not know of it.</summary>
public class PanelMediator(EngineObject data)
{
    /// <summary>The panel's scene object or component.</summary>
    public EngineObject Data { get; } = data;
}
