/*
 * Checks how JSON text becomes a table of rows that can be looked up by index and key, and what is
 * reported when it cannot. Load asks TableManager for a table, then completes the request through
 * the fake loader, so parsing, the outcome callback and the release of the text have happened by
 * the time it returns. TableManager is static, so the constructor gives it a new loader for each
 * test.
 */
using System.Text;

namespace Footlights.Foundation.Tests.Tables;

public class TableManagerTests
{
    private readonly LogRecorder _log = new();
    private readonly FakeLoader<TextAsset> _files = new();
    private readonly List<ErrorResult> _outcomes = [];

    public TableManagerTests() => TableManager.Init(_files);

    /// <summary>
    /// Rows without a key, or with one taken, are left out, and logged in one line for the table however many they are.
    /// </summary>
    [Fact]
    public void Rows_are_found_by_index_and_by_key_where_the_first_of_a_key_wins_alone()
    {
        // Five rows go in: the second repeats "a", the third has a null key and the fourth is null
        // itself. That leaves "a" and "b", which move up to indexes 0 and 1.
        Load<Songs>("""{"Rows":[{"ID":"a","Volume":0.5,"Extra":[1]},{"ID":"a"},{"ID":null},null,{"ID":"b"}]}""");
        var songs = TableManager.GetTable<Songs>()!;

        Assert.False(Assert.Single(_outcomes).IsError);
        // Row "b" gives no Volume, so it keeps the field's initial value of 1.
        Assert.Equal((2, 0.5f, 1f), (songs.Count, songs.GetValue("a")!.Volume, songs.GetValue("b")!.Volume));
        Assert.Equal(("a", "b"), (songs.GetRow(0)!.ID, songs.GetRow(1)!.ID));
        // Indexes just outside the range, an unknown key and a null key give null instead of
        // throwing.
        Assert.All([songs.GetRow(-1), songs.GetRow(2), songs.GetValue("c"), songs.GetValue(null)], Assert.Null);
        Assert.Equal(
            ["Songs: of 5 rows, 2 without a key are left out, 1 with a key taken are left out"],
            _log.Errors);
        Assert.Empty(_log.Exceptions);
    }

    [Fact]
    public void A_table_that_shares_keys_keeps_the_first_without_complaint()
    {
        Load<Medley>("""{"Rows":[{"ID":"a","Volume":0.5},{"ID":"a"}]}""");

        Assert.Equal(0.5f, TableManager.GetTable<Medley>()!.GetValue("a")!.Volume);
        // The repeated row is still counted and reachable by index; only the key lookup passes it
        // over.
        Assert.Equal(2, TableManager.GetTable<Medley>()!.Count);
        Assert.Empty(_log.Exceptions);
    }

    [Fact]
    public void A_table_without_rows_is_logged_and_empty()
    {
        Load<Songs>("{}");

        Assert.Equal(["Rows is null"], _log.Errors);
        Assert.Equal(0, TableManager.GetTable<Songs>()!.Count);
        Assert.Null(TableManager.GetTable<Songs>()!.GetValue("a"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Rows":[""")]
    [InlineData("""{"Rows":[{"Volume":"loud"}]}""")]
    public void A_file_that_does_not_parse_is_reported_released_and_not_stored(string text)
    {
        Load<BrokenSongs>(text);

        Assert.StartsWith("Table/Songs: ", Assert.Single(_outcomes).Error);
        // The text is released even though no table came of it.
        Assert.Single(_files.Released);
        Assert.Null(TableManager.GetTable<BrokenSongs>());
    }

    [Fact]
    public void A_failed_load_is_reported_and_a_callback_that_throws_still_releases_the_text()
    {
        TableManager.LoadTable(typeof(Songs), "Table/Songs", _outcomes.Add);
        _files.Fail("Table/Songs");
        // The first load failed and had no asset to release, so the single release and the single
        // logged exception below both belong to this one.
        TableManager.LoadTable(typeof(Songs), "Table/Songs", _ => throw new InvalidOperationException());
        _files.Finish("Table/Songs", new TextAsset("""{"Rows":[]}"""u8.ToArray()));

        Assert.Equal("gone", Assert.Single(_outcomes).Error);
        Assert.Single(_log.Exceptions);
        Assert.Single(_files.Released);
    }

    private void Load<T>(string text)
    {
        TableManager.LoadTable(typeof(T), "Table/Songs", _outcomes.Add);
        _files.Finish("Table/Songs", new TextAsset(Encoding.UTF8.GetBytes(text)));
    }

    private sealed class Song
    {
        public string ID = "";
        public float Volume = 1;
    }

    private class Songs : DictTableBase<string, Song>
    {
        public override string GetKey(Song value) => value.ID;
    }

    private sealed class Medley : Songs
    {
        /// <summary>
        /// Turns a repeated key from an error into an accepted row.
        /// </summary>
        protected override bool SharesKeys => true;
    }

    /// <summary>
    /// Tables are fetched by type. No test loads this one successfully, so the null check cannot be
    /// upset by a Songs table from another test.
    /// </summary>
    private sealed class BrokenSongs : Songs;
}
