/*
 * Checks what a keyed data store keeps in memory and on disk, using records with maps, queues and
 * badges of several kinds. Save changes only the memory and SyncManually writes the file; Reopen
 * loads the store again from that file. A test that needs the disk therefore saves, syncs and
 * reopens, and one that leaves out the sync shows what is lost.
 */
using System.Text;
using System.Text.Json;
using Footlights.Foundation.Services.Persistence;
using Footlights.Foundation.UI.Badges;

namespace Footlights.Foundation.Tests.Services;

public sealed class PersistentDataManagerTests : IDisposable
{
    private readonly LogRecorder _log = new();
    private readonly TestEngine _engine = new();
    /// <summary>
    /// The store is a single shared instance, so the constructor reopens it on the new engine's
    /// data before each test.
    /// </summary>
    private readonly PersistentDataManager _store = PersistentDataManager.Instance;

    public PersistentDataManagerTests() => Reopen();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_record_comes_back_from_disk_with_its_maps_queues_and_badge_kinds()
    {
        var (root, inner) = (new GroupMessageBadge("root"), new GroupMessageBadge("inner"));
        inner.Add(new NewMessageBadge("lamp", false));
        root.Add(inner);
        // The values are chosen to break easily: long.MaxValue does not fit a double exactly, and
        // the text mixes a quote with non-Latin letters.
        var diary = new Diary
        {
            Stamp = long.MaxValue,
            When = new DateTime(2026, 5, 1, 8, 30, 0, DateTimeKind.Local),
            Day = DayOfWeek.Friday,
            Guides = { [DayOfWeek.Monday] = true },
            Chats = { [9] = [], [5] = new() { ["2#12"] = [new Line { Text = "幕起\"时见" }] }, [-1] = [] },
            Queue = new([3, 1, 2]),
            Badge = root,
            Draft = "not kept",
        };
        // Removing 9 and then adding 7 must give the order 5, -1, 7. A plain Dictionary would put
        // 7 into the freed first slot and list it first.
        diary.Chats.Remove(9);
        diary.Chats[7] = [];

        _store.Save("diary", diary);
        _store.SyncManually();
        Reopen();
        var loaded = _store.Load<Diary>("diary")!;

        Assert.Equal((diary.Stamp, diary.When, diary.Day), (loaded.Stamp, loaded.When, loaded.Day));
        Assert.Equal(diary.Guides, loaded.Guides);
        Assert.Equal([5, -1, 7], loaded.Chats.Keys);
        Assert.Equal("幕起\"时见", loaded.Chats[5]["2#12"][0].Text);
        Assert.Equal([3, 1, 2], loaded.Queue);
        Assert.Null(loaded.Draft);
        Assert.True(Assert.IsType<GroupMessageBadge>(loaded.Badge!.Child("inner")).Checked);
        // The badge was added to "inner", yet the root finds it, so Child also looks below the
        // first level.
        Assert.IsType<NewMessageBadge>(loaded.Badge.Child("lamp"));
        Assert.Equal(1, loaded.Badge.GetNumbers());
    }

    [Fact]
    public void Saving_takes_a_snapshot_that_reaches_the_disk_only_on_a_sync()
    {
        var line = new Line { Text = "saved" };
        _store.Save("line", line);
        // Neither a change to the saved object nor one to a loaded copy may reach the store, so
        // LoadInto must bring "saved" back.
        line.Text = "changed";
        _store.Load<Line>("line")!.Text = "changed too";

        _store.LoadInto("line", line);
        Assert.Equal("saved", line.Text);

        // Nothing was synced, so reopening drops the record.
        Reopen();
        Assert.False(_store.KeyExists("line"));
    }

    [Fact]
    public void A_missing_key_warns_unless_the_caller_has_a_default()
    {
        Assert.Equal(7, _store.Load("score", 7));
        // Only this call warns, as the one before supplies its own default.
        Assert.Equal(0, _store.Load<int>("score"));
        Assert.Equal(["key = score is not exist!"], _log.At(LogFilter.Warning));
    }

    [Fact]
    public void A_stored_record_may_have_unknown_members_but_cannot_name_a_class_of_its_own()
    {
        var file = new SaveFile(App.Data.PathOf("GameData.bin"));
        // The kind follows an unknown member, so reading must not depend on it coming first.
        file.Set("extra", Encoding.UTF8.GetBytes("""{"Colour":[1],"$kind":"New","Number":3}"""));
        file.Set("alien", Encoding.UTF8.GetBytes("""{"$kind":"System.Diagnostics.Process"}"""));
        file.Sync();
        Reopen();

        Assert.Equal(3, _store.Load<NotificationBadgeBase>("extra")!.GetNumbers());
        // A type name is not an accepted kind, and loading it throws instead of creating anything.
        Assert.Throws<JsonException>(() => _store.Load<NotificationBadgeBase>("alien"));
    }

    private void Reopen() => _store.Create("GameData.bin");

    private sealed class Line
    {
        public string? Text { get; set; }
    }

    private sealed class Diary
    {
        /// <summary>
        /// These are fields, not properties, so the store has to write fields as well.
        /// </summary>
        public long Stamp;
        public DateTime When;
        public DayOfWeek Day;
        public Dictionary<DayOfWeek, bool> Guides = [];
        public OrderedDictionary<int, OrderedDictionary<string, List<Line>>> Chats = [];
        public Queue<int> Queue = [];
        public GroupMessageBadge? Badge;

        /// <summary>
        /// Keeps the draft out of the record: it is set before saving and must come back null.
        /// </summary>
        [NonSerialized]
        public string? Draft;
    }
}
