namespace Footlights.Driver;

/// <summary>
/// What a <see cref="Sight"/> leaves out: the time, the clips playing, the sprites in view, and words that spill.
/// </summary>
public sealed record Probe(DateTimeOffset Now, string[] Sounds, string[] Sprites, string[] Spills)
{
    public static Probe Take()
    {
        var graphics = DisplayList.Current.Visible.Select(item => item.Graphic).ToList();
        var pictures = graphics.OfType<Image>().Select(image => image.Sprite)
            .Concat(graphics.OfType<SkeletonGraphic>().SelectMany(figure => figure.Layers));
        return new Probe(
            Time.UtcNow,
            [
                .. App.Scenes.FindAll<AudioSource>()
                    .Where(source => source.IsPlaying)
                    .Select(source => source.Clip!.Name),
            ],
            [.. pictures.OfType<Sprite>().Select(sprite => sprite.Name)],
            [.. graphics.OfType<Text>().Where(text => text.Spills).Select(text => text.Content)]);
    }
}
