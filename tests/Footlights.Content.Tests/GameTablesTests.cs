/*
 * Checks that the build learns about tables from the game's own table types instead of from a list
 * of names. The first test asks TableColumns for the key column of each configured table. The
 * second adds a table that the game does not have, builds a file for it and compares the problems
 * with the expected ones by line and by the start of the reason.
 */
using Footlights.Content.Tables;
using Footlights.Foundation.Tables;
using Footlights.Game.Player.Catalogues;
using Footlights.Game.Shell.StartUp;

namespace Footlights.Content.Tests;

/// <summary>The checks know the shop's tables and each table's key from the game's own, whatever their names.</summary>
public sealed class GameTablesTests : IDisposable
{
    private readonly ContentFolder _content = new();

    [Fact]
    public void The_game_finds_the_rows_of_each_of_its_tables_by_the_column_that_its_rows_are_written_with()
    {
        // Keyed by file, so two entries for one file would throw here.
        var keys = TableConfig.GetConfig().ToDictionary(table => table.File, table => TableColumns.KeyOf(table.Type));

        Assert.Equal(("SpriteName", "CommentId"), (keys["Table/AtlasMap"], keys["Table/Comment"]));
        Assert.All(
            keys.Where(key => key.Key is not "Table/AtlasMap" and not "Table/Comment"),
            key => Assert.Equal("ID", key.Value));
    }

    [Fact]
    public void A_new_table_of_furniture_is_checked_as_the_shop_s_others_are_by_the_key_that_the_game_finds_it_by()
    {
        // The extra table goes into a new GameTables passed to Build, so the shared
        // ContentFolder.Game stays as it is for other tests.
        var game = new GameTables([.. TableConfig.GetConfig(), ("Table/Sofa", typeof(SofaTable))]);
        _content.With("tables/Sofa.json", """
            {"Rows":[
            {"ID":"Sofa0001","Name":"长沙发","Type":2,"Price":-5},
            {"ID":"Sofa0002","Name":"长沙发","Type":2},
            {"ID":"Sofa0003","Type":2},
            {"ID":"Settee04","Name":"小沙发","Type":2}]}
            """);

        (int Line, string Reason)[] expected =
        [
            (2, "Price: -5 is below 0"),
            (3, "Name \"长沙发\" is already used at Sofa.json(2)"),
            (4, "the row has no Name"),
            (5, "ID: the shop knows a piece of this table by \"Sofa\" and a serial of four digits"),
        ];
        var problems = _content.Build(game);

        // Comparing the lines first also proves that both lists have the same length. Zip stops at
        // the shorter one and would otherwise let a missing or extra problem pass.
        Assert.Equal(expected.Select(problem => problem.Line), problems.Select(problem => problem.Line));
        Assert.All(expected.Zip(problems), pair => Assert.StartsWith(pair.First.Reason, pair.Second.Reason));
    }

    public void Dispose() => _content.Dispose();

    /// <summary>A table of furniture, named unlike the others, whose rows the game finds by their names.</summary>
    private sealed class SofaTable : DictTableBase<string, FurnitureDataItem>
    {
        public override string GetKey(FurnitureDataItem value) => value.Name;
    }
}
