using System.Diagnostics;
using Footlights.Content.Checks;
using Footlights.Game.Shell.StartUp;

namespace Footlights.Content.Tests;

/// <summary>The build checks the tables' characters in the face that the game will draw them in.</summary>
public sealed class GlyphCheckTests : IDisposable
{
    private readonly ContentFolder _content =
        new ContentFolder().With("tables/Reward.json", """{"Rows":[{"ID":"a","Title":"幕起"}]}""");
    private readonly DirectoryInfo _fonts = Directory.CreateTempSubdirectory("footlights-fonts-");

    /// <summary>
    /// As on macOS, where a family that is not installed is answered with the system's default face: here the game's
    /// first family is answered with a face that has no Chinese, and the face that it names is installed as the second.
    /// </summary>
    [FontconfigFact]
    public void AFamilyThatIsAnsweredWithAnotherFaceIsPassedOver()
    {
        var settings = Path.Combine(_fonts.FullName, "fonts.conf");
        File.WriteAllText(settings, $"""
            <fontconfig>
              <dir>/usr/share/fonts</dir>
              <cachedir>{_fonts.FullName}</cachedir>
              <match target="scan">
                <test name="family"><string>Noto Sans CJK SC</string></test>
                <edit name="family" mode="assign"><string>PingFang SC</string></edit>
              </match>
              <match target="pattern">
                <test name="family"><string>Noto Sans CJK SC</string></test>
                <edit name="family" mode="assign" binding="strong"><string>DejaVu Sans</string></edit>
              </match>
            </fontconfig>
            """);
        string[] arguments =
        [
            typeof(GlyphCheck).Assembly.Location, "build", "--game", typeof(TableConfig).Assembly.Location,
            _content.Source(""), _content.Built(""),
        ];
        using var tool = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            Environment = { ["FONTCONFIG_FILE"] = settings },
        })!;

        Assert.Equal("", tool.StandardError.ReadToEnd());
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        _content.Dispose();
        _fonts.Delete(recursive: true);
    }

    private sealed class FontconfigFactAttribute : FactAttribute
    {
        public FontconfigFactAttribute() =>
            Skip = OperatingSystem.IsLinux() && GlyphCheck.InstalledFamily == "Noto Sans CJK SC"
                ? null
                : "Needs fontconfig, and Noto Sans CJK SC in /usr/share/fonts.";
    }
}
