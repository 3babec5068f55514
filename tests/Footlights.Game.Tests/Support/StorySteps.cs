using Footlights.Game.Shell;

namespace Footlights.Game.Tests.Support;

/// <summary>
/// How tests come to what they look at in the story: the chapter list, a section, a target or a prop.
/// </summary>
public static class StorySteps
{
    /// <summary>From home, until the list has come to rest on the next section.</summary>
    public static DrivenGame OpenChapters(this DrivenGame game) =>
        game.Tap("BtnMainMode").WaitForPage(PageNames.Chapter).Wait(1);

    /// <summary>Taps a section on the list, scrolling to it if it is out of reach.</summary>
    public static DrivenGame TapSection(this DrivenGame game, string section) =>
        game.WaitForPage(PageNames.Chapter).Wait(1).TapSection(PreparedSaves.Chapters, section);

    /// <summary>Reads on until a target, such as a prop, has appeared and come to rest.</summary>
    public static DrivenGame ReadTo(this DrivenGame game, string target, int option = 1) =>
        game.ReadUntil(sight => sight.Find(target) is not null, option).Wait(1);

    /// <summary>Reads on, taking each first option, until a prop or a game has appeared.</summary>
    public static DrivenGame ReadToHandOff(this DrivenGame game, string expected)
    {
        Assert.Equal(expected, game.ReadUntil(sight => sight.HandOff() is not null).Sight.HandOff());
        return game.Wait(HandOffs.Entrance);
    }
}
