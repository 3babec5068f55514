/*
 * Lays out three test scenes on the workbench it is given. Each adds the components under test to
 * the root first, then a note, and then the buttons or labels that a tester works with. The two ad
 * scenes also set up the audio manager before anything else, while the conversion scene has no
 * buttons and only says what to expect.
 */
using Footlights.Foundation.Services.Audio;
using Footlights.Game.AdsAnalytics.Videos;
using Footlights.Game.TestScenes.Kit;

namespace Footlights.Game.TestScenes.Ads;

/// <summary>The scenes of the two ad networks, and of the conversion report.</summary>
internal static class AdScenes
{
    public static void Video(Workbench bench)
    {
        LetJinglesPlay();
        bench.Root.Add<VideoAdsManager>();
        bench.Note("先请求，再显示；这里不发放奖励");
        var card = bench.Card(150);
        card.Icon("gem_video", 84).At(Anchor.Left, 40);
        var result = card.Label("等待操作", TextStyles.Heading).Stretch(130, 0, 130, 0);
        // The label has to exist by now, because the tester requires it at construction and writes
        // the outcome of each button to it.
        var test = bench.Root.Add(new VideoAdsTest { mText = result });
        var buttons = bench.ButtonGrid(columns: 3);
        buttons.Operation("请求广告", test.LoadRewardAd);
        buttons.Operation("是否就绪", test.CanShowRewardAd);
        buttons.Operation("显示广告", test.ShowRewardAd);
    }

    public static void SecondNetwork(Workbench bench)
    {
        LetJinglesPlay();
        // The demo finds the controller through its static Instance, so without this component its
        // three buttons would do nothing.
        bench.Root.Add<AdsController>();
        var demo = bench.Root.Add<AdsDemo>();
        bench.Note("三个广告位各自预载，关闭后自动换新");
        var buttons = bench.ButtonGrid(columns: 3);
        buttons.Operation("卧室物品", demo.ShowRewardedAd_Bedroom);
        buttons.Operation("好感翻倍", demo.ShowRewardedAd_DoubleLove);
        buttons.Operation("增加好感", demo.ShowRewardedAd_AddLove);
    }

    public static void Conversion(Workbench bench)
    {
        // The component has an empty body, so the labels ask the tester to confirm an absence: a
        // log that stays blank.
        bench.Root.Add<OcpxTest>();
        var card = bench.Card(400);
        card.Portrait("head_tici", 200).At(Anchor.Top, y: 48);
        card.Label("这个场景什么也不发送", TextStyles.Heading).At(Anchor.Bottom, y: 80);
        card.Label("日志应当一直是空的", TextStyles.Small, Palette.Muted).At(Anchor.Bottom, y: 38);
    }

    private static void LetJinglesPlay() =>
        AudioManager.Instance.Init(new AssetLoader<AudioClip>(new AddressLoader<AudioClip>()));
}
