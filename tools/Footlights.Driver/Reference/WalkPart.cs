using Footlights.Driver.Bench;

namespace Footlights.Driver.Reference;

/// <summary>
/// A part of the picture walk, which runs in a process of its own beside the others: the pages that the tour visits, or
/// a stretch of the story read on from a save that starts there.
/// </summary>
internal sealed record WalkPart(string Name, Action<string> Prepare, Action<PictureWalk> Walk)
{
    public static readonly WalkPart[] All =
    [
        new("pages", PageTour.Prepare, walk => walk.Pages()),
        // Chapters one and two, after the overlay and the toast of a server that does not answer, and home's wheel and
        // its video.
        Story("opening", "1_2", 2, waitingFirst: true, spinning: true),
        // Chapters three and four: two graded sections, the barbecue and the group photo.
        Story("middle", "3_1", 4),
        // Chapters five and six: the home photo shared with a lead, and the finale.
        Story("finale", "5_1", 3),
    ];

    public static WalkPart Named(string? name) => All.FirstOrDefault(part => part.Name == name)
        ?? throw new FormatException(
            $"The walk's parts are {string.Join(", ", All.Select(part => part.Name))}, not '{name}'.");

    private static WalkPart Story(
        string name, string section, int sections, bool waitingFirst = false, bool spinning = false) => new(
        name,
        data => PreparedSave.SavedAt(data, Built.Content, section),
        walk => walk.Story(section, sections, waitingFirst, spinning));
}
