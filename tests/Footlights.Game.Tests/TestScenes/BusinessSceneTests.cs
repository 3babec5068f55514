/*
 * Walks through the account, business and props scenes of a running game, each against the words
 * that its buttons should bring on screen. The steps build on one another: what is typed, bought
 * or uploaded in one step decides what the next one reads back. Going offline in between checks
 * that the same button reports failure and, in the props scene, works again once online.
 */
namespace Footlights.Game.Tests.TestScenes;

public sealed class BusinessSceneTests
{
    [Fact]
    public void TheAccountSceneLogsInUploadsAndFetches()
    {
        using var game = new DrivenGame { Scene = "account" }.Start().WaitForText("diamonds=300 owned=0");

        game.Expect("SyncData", "SyncDataCallback(), success=True")
            .Expect("GetUserinfo", "diamonds=654621 owned=3")
            .Expect("initSecondaryLinePropsInfo", "price=20")
            .Tap("BusinessInit").Shot("scene-account");
        Assert.Equal(2, game.CountInLog("DeviceLoginCallback(), success=True"));

        game.Do("offline").Expect("SyncData", "SyncDataCallback(), success=False").Stop();
        // Read only after the game has stopped, from its own data folder.
        var preferences = File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json"));
        Assert.Contains("secondary_line_props_info", preferences);
    }

    [Fact]
    public void TheBusinessSceneSendsWhatIsTypedAndNeedsNoGameAroundIt()
    {
        using var game = new DrivenGame { Scene = "business" }.Start().WaitForText("success=True").Wait(2);
        Assert.Equal(0, game.CountInLog("SyncServerCallback"));

        Erase(game.Tap("propsType"), "01|02|03").Expect("GetPropsResource", "propsType is empty");
        // No field has the focus after a button was tapped, so the first typing must go nowhere
        // and the type sent is 09.
        game.Do("type ignored").Tap("propsType").Do("type 09").Expect("GetPropsResource", "LoadError(), code=1");
        // One Backspace turns 09 into 0, and typing 2 makes it 02, a type that has products.
        Erase(game.Tap("propsType"), "9").Do("type 2").Expect("GetPropsResource", "LoadComplete(), products=");

        Erase(game.Tap("account"), "300").Expect("SyncData", "account or properties is empty");
        // The account field was emptied, so it holds 45, and the 345 expected below is the 300
        // from before plus that. Enter ends the typing, so the last word must not appear.
        game.Tap("account").Do("type 45").Tap("properties").Do("type ,Top0004").Do("key Enter").Do("type ignored")
            .Expect("SyncData", "ret=0 msg=OK")
            .Expect("GetUserinfo", "diamonds=345 owned=3")
            .Expect("CheckUpgrade", "is_upgrade=False")
            .Shot("scene-business");
        Assert.False(game.Sight.Shows("ignored"));
    }

    [Fact]
    public void ThePropsSceneShowsDownloadedThumbnailsAndWhatWasRedeemed()
    {
        using var game = new DrivenGame { Scene = "props" }.Start().WaitForText("owned=0");

        game.Do("offline").Expect("LoadPropsList", "LoadPropsThumbnailError(), code=3")
            .Expect("PurchaseProps", "010020001 failed")
            .Do("online").Expect("LoadPropsList", "LoadPropsThumbnailComplete()").WaitForText("玉兰旗袍");
        Assert.DoesNotContain("gem_gift", game.Probe.Sprites);

        game.Expect("PurchaseProps", "010020001 is redeemed")
            .Expect("GetUserinfo", "diamonds=300 owned=1")
            .Tap("LoadPropsList").Do("wheel 375 500 -50").WaitForText("已拥有").WaitForText("圆领白衬衫").Shot("scene-props");
    }

    /// <summary>
    /// Sends one Backspace for each character of the text, so only its length matters. The field
    /// must already have the focus, which is why callers pass in the result of a tap.
    /// </summary>
    private static DrivenGame Erase(DrivenGame game, string typed) =>
        typed.Aggregate(game, (_, _) => game.Do("key Backspace"));
}
