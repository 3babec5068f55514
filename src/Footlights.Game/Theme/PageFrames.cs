namespace Footlights.Game.Theme;

/// <summary>What a page's template starts with: its root, its backdrop, and a header or a dialog's card.</summary>
public static class PageFrames
{
    /// <summary>Makes the object a page, and returns its view for wiring.</summary>
    public static TView Page<TView>(this SceneObject root) where TView : Component, new()
    {
        root.Add<Canvas>();
        root.Add<CanvasGroup>();
        return root.Add<TView>();
    }

    /// <summary>A full-screen picture that stops taps; by default, pale wallpaper.</summary>
    public static Image Backdrop(this IPlaced page, string sprite = "ui_wallpaper")
    {
        var backdrop = page.Picture(sprite).Named(nameof(Backdrop)).Stretch();
        backdrop.RaycastTarget = true;
        return backdrop;
    }

    /// <summary>Darkens all behind it, and stops taps.</summary>
    public static Image Scrim(this IPlaced page, float strength = 0.62f) => page
        .Group(nameof(Scrim))
        .Stretch()
        .Add(new Image { Color = Palette.Night.WithAlpha(strength), RaycastTarget = true });

    public static Button BackButton(this IPlaced page, string name = "BtnBack") =>
        page.IconButton(name, "icon_back").At(Anchor.TopLeft, Metrics.Margin, Metrics.Margin);

    /// <summary>A velvet valance along the top of the page; returns its title. Add the buttons after it.</summary>
    public static Text Header(this IPlaced page, string title) => page
        .Picture("ui_valance").At(Anchor.Top)
        .Label(title, TextStyles.Title.OverPicture(), Palette.Candle).At(Anchor.Top, y: 36).Sized(460, 60).OneLine();

    /// <summary>A sign ringed with bulbs, below the page's top buttons; returns its words.</summary>
    public static Text Marquee(this IPlaced page, string title) => page
        .Picture("ui_marquee").At(Anchor.Top, y: 124)
        .Label(title, TextStyles.Display with { Size = 48, Tracking = 10 }, Palette.Candle)
        .OneLine().Stretch(70, 20, 70, 30);

    /// <summary>A centred, titled card that rises over a scrim. Its content begins 140 below its top.</summary>
    public static Image Dialog(this IPlaced page, string title, float height, float width = 630)
    {
        page.Scrim();
        var card = page.Card(width, height).Rises();
        card.Label(title, TextStyles.Title).Band(Anchor.Top, 40, 56, sides: 60).OneLine();
        card.Divider().At(Anchor.Top, y: 102);
        return card;
    }
}
