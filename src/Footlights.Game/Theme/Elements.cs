namespace Footlights.Game.Theme;

/// <summary>Words, pictures and shapes. Each call adds a child to its parent, and returns it for placing.</summary>
public static class Elements
{
    /// <summary>An empty object, to place and show several things as one.</summary>
    public static SceneObject Group(this IPlaced parent, string name) => parent.Transform.Object.Child(name);

    /// <summary>Centred words, one line high and as wide as the content until sized otherwise.</summary>
    public static Text Label(this IPlaced parent, string content, TextStyle style, Color? color = null) => parent
        .Group(nameof(Text))
        .Add(new Text { Content = content, Style = style, Color = color ?? Palette.Ink })
        .Sized(Metrics.ContentWidth, style.LineHeight);

    public static T Aligned<T>(this T text, Anchor alignment) where T : Text
    {
        text.Alignment = alignment;
        return text;
    }

    /// <summary>Keeps the words on one line, shrinking or cutting them to fit.</summary>
    public static Text OneLine(this Text text, TextOverflow overflow = TextOverflow.Shrink)
    {
        (text.Wraps, text.Overflow) = (false, overflow);
        return text;
    }

    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(this IPlaced parent, string sprite)
    {
        var image = parent.Group(sprite).Add(new Image { Sprite = Sprite.Named(sprite) });
        image.SetNativeSize();
        return image;
    }

    /// <summary>A place for a sprite that code supplies. Nothing shows until then.</summary>
    public static Image Slot(this IPlaced parent, string name, Fit fit = Fit.Contain) =>
        parent.Group(name).Add(new Image { Box = new Box(Color.Clear), Fit = fit });

    /// <summary>A square sprite. The line icons are white, and take any colour.</summary>
    public static Image Icon(this IPlaced parent, string sprite, float size, Color? color = null)
    {
        var icon = parent.Picture(sprite).Sized(size);
        icon.Color = color ?? Color.White;
        return icon;
    }

    public static Image Panel(this IPlaced parent, Box box) => parent.Group(nameof(Panel)).Add(new Image { Box = box });

    /// <summary>A sheet of paper, which stops taps.</summary>
    public static Image Card(this IPlaced parent, float width, float height) =>
        parent.Group(nameof(Card)).Add(new Image { Box = Boxes.Card, RaycastTarget = true }).Sized(width, height);

    /// <summary>A fine gold rule with a star at its middle.</summary>
    public static Image Divider(this IPlaced parent) => parent.Picture("ui_divider");

    /// <summary>A small rose pill with a word or two, such as a speaker's name.</summary>
    public static Image Tag(this IPlaced parent, string content, float width = 190)
    {
        var tag = parent.Panel(Boxes.RosePill).Named(nameof(Tag)).Sized(width, 58);
        tag.Label(content, TextStyles.Strong, Color.White).OneLine().Stretch(16, 0, 16, 0);
        return tag;
    }

    /// <summary>A <see cref="Tag"/> in caption size, to hang on a picture.</summary>
    public static Image SmallTag(this IPlaced parent, string content, float width)
    {
        var tag = parent.Tag(content).Sized(width, 40);
        tag.Caption().Style = TextStyles.Caption with { Face = Face.Bold };
        return tag;
    }

    /// <summary>A round head in a gold ring.</summary>
    public static Image Portrait(this IPlaced parent, string sprite, float size)
    {
        var ring = parent.Panel(new Box(Palette.Gold, Boxes.Round) { Shadow = Boxes.FaintShadow }).Sized(size);
        ring.Picture(sprite).Stretch(4);
        return ring;
    }

    /// <summary>A hairline along its parent's top or bottom, between the rows of a card.</summary>
    public static Image Rule(this IPlaced parent, Anchor edge) =>
        parent.Panel(new Box(Palette.Gold.WithAlpha(0.55f))).Band(edge, 0, 2);

    /// <summary>The red dot for something new, on its parent's top right corner.</summary>
    public static Image Badge(this IPlaced parent) =>
        parent.Panel(Boxes.Dot).Named(nameof(Badge)).At(Anchor.TopRight, -2, -2).Sized(26);

    /// <summary>A bar that shows a value.</summary>
    public static Slider Meter(this IPlaced parent, float width, float height = 20)
    {
        var track = parent.Panel(new Box(Palette.Night.WithAlpha(0.16f), Boxes.Round)).Sized(width, height);
        var fill = track.Panel(Boxes.RosePill with { Border = null, Shadow = null }).Stretch();
        return track.Named(nameof(Meter)).Object.Add(new Slider { Fill = fill.Transform });
    }

    /// <summary>Slow motes of light over the parent's whole rectangle, until placed otherwise.</summary>
    public static ParticleEmitter Sparkles(this IPlaced parent, float rate = 4) => parent
        .Group(nameof(Sparkles))
        .Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("fx_sparkle"),
            Rate = rate,
            Lifetime = 2.6f,
            Size = (14, 38),
            Velocity = new Vector2(0, 18),
            Scatter = 12,
        })
        .Stretch();
}
