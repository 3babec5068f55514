namespace Footlights.Game.Shell.StartUp;

/// <summary>A form that a stored text must have for the game to use it, and the words that say which.</summary>
public sealed record TextForm(Func<string, bool> Fits, string Description)
{
    /// <summary>Empty, for the game's own server, or an http or https address.</summary>
    public static TextForm Address { get; } = new(
        text => text.Trim().TrimEnd('/') is var address
            && (address.Length == 0 || Uri.TryCreate(address, UriKind.Absolute, out var uri)
                && uri.Scheme is "http" or "https" && uri.Host.Length > 0),
        "an http or https address, or empty for the game's own server");

    /// <summary>What goes into a header or a signature as it is: printable ASCII, with no spaces.</summary>
    public static TextForm Visible { get; } = new(
        text => text.Length > 0 && text.All(unit => unit is > ' ' and <= '~'), "printable ASCII, with no spaces");

    public static TextForm AesKey { get; } = new(
        text => Visible.Fits(text) && text.Length is 16 or 24 or 32, "16, 24 or 32 printable ASCII characters");

    /// <summary>What goes into an address as it is.</summary>
    public static TextForm UrlWord { get; } = new(
        text => text.Length > 0 && text.All(unit => char.IsAsciiLetterOrDigit(unit) || unit is '-' or '_'),
        "letters, digits, - and _");

    /// <summary>What goes into a line of a log or a report: nothing that breaks it.</summary>
    public static TextForm Line { get; } = new(text => !text.Any(char.IsControl), "a text on one line");

    public static TextForm Name { get; } = new(text => text.Length > 0 && Line.Fits(text), "a text on one line");

    public static TextForm Digits { get; } = new(
        text => text.Length > 0 && text.All(char.IsAsciiDigit), "digits");

    public static TextForm HostName { get; } = new(
        text => Uri.CheckHostName(text) is not UriHostNameType.Unknown, "a host name");

    public static TextForm Flag { get; } = OneOf("0", "1");

    /// <summary>A list, as the settings' JSON gives it in text.</summary>
    public static TextForm List { get; } = new(text => text.StartsWith('['), "a list");

    public static TextForm Between(long least, long most) => new(
        text => long.TryParse(text, out var number) && number >= least && number <= most,
        $"a whole number from {least} to {most}");

    public static TextForm OneOf(params string[] choices) => new(
        text => choices.Contains(text, StringComparer.OrdinalIgnoreCase), $"one of {string.Join(", ", choices)}");
}
