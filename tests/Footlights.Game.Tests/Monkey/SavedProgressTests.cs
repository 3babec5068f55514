using Footlights.Driver.Monkey;
using Footlights.Foundation.Services.Persistence;
using Footlights.Game.Player;
using Footlights.Game.Shell.StartUp;
using Footlights.Game.Tests.Record;

namespace Footlights.Game.Tests.Monkey;

/// <summary>How the monkey tells that a save has lost what the one before it held.</summary>
public sealed class SavedProgressTests(DamagedSaveTests.PlayedSave played) : IClassFixture<DamagedSaveTests.PlayedSave>
{
    public static TheoryData<string> Keys => [.. SaveConfig.Records.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_save_that_lost_any_record_of_the_one_before_fails_the_run(string key)
    {
        using var before = Saved(played.Records.Keys);
        using var after = Saved(played.Records.Keys.Except([key]));

        SavedProgress.Read(before.Root).MustKeep(SavedProgress.Read(before.Root));
        var failure = Assert.Throws<MonkeyFailure>(
            () => SavedProgress.Read(after.Root).MustKeep(SavedProgress.Read(before.Root)));
        Assert.Equal($"The save lost its record {key}.", failure.Message);
    }

    private TempFolder Saved(IEnumerable<string> keys)
    {
        var folder = new TempFolder();
        var file = new SaveFile(folder[LoadPlayerPrefsCommand.PERSISTANT_DATA]);
        foreach (var key in keys)
        {
            file.Set(key, played.Records[key]);
        }

        file.Sync();
        return folder;
    }
}
