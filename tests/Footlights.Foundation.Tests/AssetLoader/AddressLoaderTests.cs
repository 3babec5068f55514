/*
 * Checks that a loader by address answers through its callback only once the engine has run, with
 * either the asset or an error. The local Load function turns that callback into an awaitable
 * result.
 */
namespace Footlights.Foundation.Tests.AssetLoader;

public class AddressLoaderTests
{
    [Fact]
    public async Task A_routine_can_await_a_load_which_ends_later_with_the_asset_or_the_reason_which_is_logged()
    {
        var log = new LogRecorder();
        using var engine = new TestEngine();
        engine.AddContent("Notes.json", "幕起");
        var loader = new AddressLoader<TextAsset>();

        // Both loads start before the engine runs, so neither may be complete yet; one Run must
        // then finish the two.
        var (found, missing) = (Load("Notes"), Load("Nothing"));
        Assert.False(found.IsCompleted || missing.IsCompleted);
        engine.Run();

        Assert.True(found.IsCompleted && missing.IsCompleted);
        Assert.Equal("幕起", (await found).Data!.Text);
        Assert.Contains("Nothing", (await missing).Error);
        Assert.Equal([$"LoadAsync(), could not load Nothing: {(await missing).Error}"], log.Errors);

        // Releasing the loaded asset destroys it at once, without another run.
        loader.Release((await found).Data);
        Assert.True((await found).Data!.IsDestroyed);

        async Task<AssetResult<TextAsset>> Load(string address)
        {
            var handle = AssetResultHandle<TextAsset>.Acquire();
            loader.LoadAsync(address, handle.OnCompleted);
            await handle.ToWait();
            return handle.Result;
        }
    }

    [Fact]
    public void An_empty_address_is_refused_in_the_name_of_the_loader()
    {
        var loader = new AddressLoader<Template>();

        // The refusal is thrown by the call itself, not passed to the callback.
        var error = Assert.Throws<ArgumentException>("assetName", () => loader.LoadAsync("", _ => { }));

        Assert.StartsWith("AddressLoader<Template>, Value cannot be null or empty.", error.Message);
    }
}
