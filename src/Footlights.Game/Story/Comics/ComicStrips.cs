/*
 * Lists the comics as data, from which ComicStrip builds each scene.
 */
namespace Footlights.Game.Story.Comics;

/// <summary>The comics and their words. A caption has two lines of at most twenty characters.</summary>
internal static class ComicStrips
{
    /// <summary>
    /// The number of captions sets the number of panels, so each caption needs a sprite: the six of
    /// 1_1 call for comic_1_1_1 to comic_1_1_6. The section id also forms the address, here
    /// ui_comic_1_1.
    /// </summary>
    public static IReadOnlyList<ComicStrip> All { get; } =
    [
        new("1_1", "侧幕",
        [
            "在城里，我跟过上千场戏。\n每一场，都是从侧面看的。",
            "地上贴着一道线，过了线，观众就看得见你。\n我一次也没踩过。",
            "奶奶走后的第一个夏天，鸥湾来了一封信。\n一张公文，不知被谁夹进了几粒瓜子。",
            "她留给我一座剧场，九十六个座位。\n小时候我以为，天底下的灯都在那儿了。",
            "签个字而已，我对自己说。\n可海风一吹，还是从前那个咸味。",
            "那天是夏至，一年里最长的白天。\n我还是磨蹭到了末班船。",
        ]),
        new("2_1", "四十七秒",
        [
            "十二岁那年，我分到了一句台词。\n奶奶说：忘了也不怕，往提词口看。",
            "我提着小皮箱，走到台中央。\n原来追光打在身上，是烫的。",
            "那句话，我背了整整一个夏天。\n第一个字，是什么来着？",
            "我往提词口看。\n灯亮着，茶还冒着热气。奶奶不在。",
            "四十七秒。黑暗里，不知什么响了一声。\n然后，有人把灯关了。",
            "回城的船上，那句台词自己回来了。\n岸已经太远，说了也没人听得见。",
        ]),
    ];
}
