namespace Footlights.Game.Shell.Web;

/// <summary>A web view over all pages, with a close control, and a second chance when the page does not come.</summary>
public sealed class WebWindow : Component
{
    public WebView View = null!;
    public CanvasGroup Group = null!;
    public SceneObject LoadingPanel = null!;
    public SceneObject ErrorPanel = null!;

    public void Load(string address)
    {
        ShowPanel(LoadingPanel);
        View.Load(address);
    }

    public void Reload() => Load(View.Url);

    public void Show(float fadeSeconds)
    {
        Group.Alpha = 0;
        Group.FadeTo(1, fadeSeconds);
    }

    public void Close() => Remove();

    protected override void Wake()
    {
        View.OnPageFinished += (_, _, _) => ShowPanel(null);
        View.OnPageErrorReceived += (_, _, _) => ShowPanel(ErrorPanel);
    }

    private void ShowPanel(SceneObject? panel)
    {
        LoadingPanel.SetActive(panel == LoadingPanel);
        ErrorPanel.SetActive(panel == ErrorPanel);
    }
}
