using Footlights.Game.Online.Images;
using Footlights.Game.Online.Transport;
using Footlights.Game.Tests.Online.Support;

namespace Footlights.Game.Tests.Online;

public sealed class ImageLoaderTests : OnlineTest
{
    public ImageLoaderTests() => Start(Stub.Address);

    private static HttpImageLoader Loader => HttpImageLoader.Instance;

    private string Url => Stub.Address + "/icons/bed.large.png";

    [Fact]
    public void ADownloadedPictureReachesTheCallbackAndTheWidgets()
    {
        Stub.Answer = _ => new(new Texture(3, 2).EncodePng());
        var (cached, direct) = (new SceneObject("A").Add<Image>(), new SceneObject("B").Add<Image>());

        NetworkManager.Instance.LoadImg(Url, direct);
        var (sprite, address) = Load<Sprite>(ImageLoaderType.png, cached);

        Assert.Equal((new Vector2(3, 2), Url), (sprite?.Size, address));
        Assert.Same(sprite, cached.Sprite);
        Assert.Equal(new Vector2(3, 2), direct.Sprite?.Size);
    }

    [Fact]
    public void ACachedFileStandsInForTheDownload()
    {
        Loader.saveCache("png", "bed", new Texture(5, 5).EncodePng());

        var (texture, address) = Load<Texture>(ImageLoaderType.png);

        Assert.Equal(5, texture?.Width);
        Assert.Equal("file:///" + Path.Combine(App.Data.Path, "Cache", "png", "bed.png"), address);
        Assert.Equal(Url, Load<Sprite>(ImageLoaderType.png).Address);
        Assert.Empty(Stub.Requests);
    }

    [Theory]
    [InlineData(ImageLoaderType.png, 404)]
    [InlineData(ImageLoaderType.jpg, 200)]
    [InlineData(ImageLoaderType.wav, 200)]
    public void AMissingOrUnreadableFileCallsBackWithNothing(ImageLoaderType type, int status)
    {
        Stub.Answer = _ => new([.. "RIFF, but neither a sound nor a picture"u8], status);

        Assert.Equal((null, null), Load<EngineObject>(type));
    }

    [Fact]
    public void ADownloadedSoundPlaysAtItsOwnRate()
    {
        // Mono, 22,050 Hz, 16 bits; two samples, at a half and at minus a quarter.
        Stub.Answer = _ => new(Convert.FromHexString(
            "524946462800000057415645666d742010000000010001002256000044ac0000020010006461746104000000004000e0"));
        App.Audio.HasDevice = true;
        var source = new SceneObject("Speaker").Add<AudioSource>();
        var heard = new float[10];

        source.Clip = Load<AudioClip>(ImageLoaderType.wav).Asset;
        source.Play();
        App.Audio.Mix(heard);

        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f, -0.25f, -0.25f, -0.25f, -0.25f, 0, 0], heard);
    }

    private (T? Asset, string? Address) Load<T>(ImageLoaderType type, Image? target = null) where T : EngineObject =>
        Outcome<(T?, string?)>(done => Loader.LoadImg<T>(Url, type, (asset, url) => done((asset, url)), target));
}
