/*
 * Drives image setters through the shared sprite loader, with a fake loader in place of the one
 * for atlases. A test asks for pictures with Show, lets the atlas come with Arrive or fail, and
 * then looks at the sprite, the collected reports and the atlas releases. The loaders are reached
 * through static members, so the constructor sets them up anew for each test.
 */
namespace Footlights.Foundation.Tests.AssetLoader;

public sealed class ImageSetterTests : IDisposable
{
    private const string Atlas = "Atlas/Props";

    private readonly LogRecorder _log = new();
    private readonly TestEngine _engine = new();
    private readonly FakeLoader<SpriteAtlas> _atlases = new();
    private readonly List<Result<string>> _reports = [];

    public ImageSetterTests()
    {
        const string entry = """{"Width":8,"Height":6,"Ink":[0,0,8,6],"Border":[0,0,0,0],"Opaque":true}""";
        _engine.AddContent($"{Atlas}.json", $$"""{"Sprites":{"fan":{{entry}},"lamp":{{entry}} } }""");
        LoaderManager.InitImageLoader(_atlases);
        // The table lists "lost", but the atlas content does not hold it, which gives a failure
        // after the atlas has arrived. "unlisted" is missing from the table too and fails earlier.
        LoaderManager.SpriteLoader.Init(new AtlasTable([new(Atlas, "fan"), new(Atlas, "lamp"), new(Atlas, "lost")]));
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Setters_share_sprites_and_their_atlas_until_the_last_one_is_destroyed()
    {
        ImageSetter[] setters = [Show("fan"), Show("fan"), Show("lamp")];
        Arrive();

        Assert.Same(setters[0].Image.Sprite, setters[1].Image.Sprite);
        Assert.Single(_atlases.Requested);
        // The check before each destruction shows that the atlas is still held while one setter
        // remains. The run lets the destruction take effect.
        foreach (var setter in setters)
        {
            Assert.Empty(_atlases.Released);
            setter.Object.Destroy();
            _engine.Run();
        }

        Assert.Single(_atlases.Released);
    }

    [Fact]
    public void Only_the_latest_picture_is_shown_and_each_report_is_heard_once()
    {
        var setter = Show("fan");
        setter.SetPicture("lamp");
        setter.SetPicture("lamp");
        Arrive();
        // The picture is already shown, so this request must add no second report.
        setter.SetPicture("lamp");

        Assert.Equal("lamp", setter.Image.Sprite!.Name);
        Assert.Equal("lamp", Assert.Single(_reports).Data);

        setter.ReleasePicture();
        Assert.Null(setter.Image.Sprite);
        Assert.Single(_atlases.Released);
    }

    [Fact]
    public void A_report_can_ask_for_the_next_change_and_hear_of_it()
    {
        var setter = Show("fan");
        setter.LoadCompleted = _ =>
        {
            // The callback swaps itself out before it asks again, so only the report for "lamp"
            // reaches the list. No second arrival is needed, as the atlas is already there.
            setter.LoadCompleted = _reports.Add;
            setter.SetPicture("lamp");
        };
        Arrive();

        Assert.Equal("lamp", Assert.Single(_reports).Data);
    }

    [Fact]
    public void Each_kind_of_failure_is_reported_keeps_the_picture_and_holds_no_atlas()
    {
        var setter = Show("unlisted");
        var held = setter.Image.Sprite = Sprite.Named("lamp");
        Show("lost", setter);
        // The first request for "lost" ends with the atlas load failing; the second gets the atlas
        // but finds no such sprite in it. Only that second load has an atlas to give back, hence
        // one release.
        _atlases.Fail(Atlas);
        Show("lost", setter);
        Arrive();

        Assert.Equal(
            ["SpriteLoader, LoadAsync(), no sprite:unlisted", "gone", "no sprite:lost in atlas:Atlas/Props"],
            _reports.Select(report => report.Error!.Split(" error:")[1]));
        Assert.Equal(3, _log.Errors.Count());
        Assert.Same(held, setter.Image.Sprite);
        Assert.Single(_atlases.Released);
    }

    [Fact]
    public void A_default_picture_is_asked_for_on_start_and_withdrawn_on_destruction()
    {
        var setter = NewSetter();
        setter.DefaultPictureName = "fan";
        // Destroyed before the first run, the setter has still asked for its default picture, and
        // the atlas that arrives afterwards is released unused.
        setter.Object.Destroy();
        _engine.Run();
        Arrive();

        Assert.Null(setter.Image.Sprite);
        Assert.Single(_atlases.Released);
    }

    private static ImageSetter NewSetter() => new SceneObject("Picture").Add<Image>().Object.Add<ImageSetter>();

    private ImageSetter Show(string picture, ImageSetter? setter = null)
    {
        setter ??= NewSetter();
        setter.LoadCompleted = _reports.Add;
        setter.SetPicture(picture);
        return setter;
    }

    /// <summary>
    /// Hands over the real atlas built from the engine's content, so sprites are looked up by name
    /// as in play.
    /// </summary>
    private void Arrive() => _atlases.Finish(Atlas, App.Assets.Load<SpriteAtlas>(Atlas));
}
