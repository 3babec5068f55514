using Footlights.Game.Shell.TopBars;

namespace Footlights.Game.Shell.MainPage;

public sealed class MainPageView : ViewBase
{
    /// <summary>The flag that plays the chapters entrance's animation, whose event opens the chapter list.</summary>
    public const string CLICK = "Click";

    /// <summary>To the chapters.</summary>
    public Button BtnMainMode = null!;

    public Button BtnBedroom = null!;

    /// <summary>To the leads.</summary>
    public Button BtnSubButton = null!;

    public Button BtnSettings = null!;
    public Button BtnContact = null!;
    public Button BtnTurntable = null!;
    public Button BtnPlayerDressUp = null!;
    public TopBarPanel PanelTopBar = null!;
    public TopBar TopBar = null!;
    public Animator AnimatorMainMode = null!;
    public Button BtnAnnouncement = null!;

    /// <summary>On the bedroom's entrance, while the catalogues hold something unseen.</summary>
    public Image NewDots = null!;

    /// <summary>With <see cref="NewTips"/>, on the leads' entrance, while a chat is waiting.</summary>
    public Image MessageImage = null!;

    public Image NewTips = null!;
    public SkeletonGraphic Heroine = null!;
    public ParticleEmitter Glints = null!;

    // Home stays active under every other page, where it should cost no drawing.
    public override void OnPause()
    {
        base.OnPause();
        Glints.SetActive(false);
    }

    public override void OnResume()
    {
        base.OnResume();
        Glints.SetActive(true);
    }
}
