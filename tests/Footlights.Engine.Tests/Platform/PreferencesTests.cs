namespace Footlights.Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Damaged_preferences_are_set_aside_beside_those_of_before_and_logged()
    {
        foreach (var text in new[] { "{ first", "[\"second\"]" })
        {
            File.WriteAllText(_folder["preferences.json"], text);
            DataFolder.Open(_folder.Root).Dispose();
        }

        Assert.Equal(
            ["{ first", "[\"second\"]"],
            Directory.GetFiles(_folder.Root, "preferences.json.damaged-*").Order().Select(File.ReadAllText));
        Assert.Equal(2, File.ReadAllLines(_folder["logs/game.log"]).Count(line => line.Contains("set aside as")));
    }
}
