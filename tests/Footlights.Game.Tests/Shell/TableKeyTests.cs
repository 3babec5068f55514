/*
 * Gives every configured table that is keyed by text one row without its key, and checks that the
 * row is logged and not filed under an empty key. The table types are known only at run time, so
 * the key type and GetValue are found by reflection.
 */
using Footlights.Game.Shell.StartUp;

namespace Footlights.Game.Tests.Shell;

// What it logs would reach an engine that another test runs.
[Collection(nameof(GameLoop))]
public sealed class TableKeyTests
{
    [Fact]
    public void A_row_without_its_text_key_is_logged_and_filed_under_no_key_in_every_table()
    {
        List<string> lines = [];
        void Keep(EngineConsoleKind kind, string text)
        {
            // The handler may be called from more than one thread, and a List does not bear
            // concurrent adds.
            lock (lines)
            {
                if (kind == EngineConsoleKind.Error && text.Contains("1 without a key are left out"))
                {
                    lines.Add(text);
                }
            }
        }

        var textKeyed = TableConfig.GetConfig().Where(table => KeyOf(table.Type) == typeof(string)).ToList();
        // Without this, a filter that finds no table would let the test pass with nothing checked.
        Assert.NotEmpty(textKeyed);
        EngineConsole.Written += Keep;
        try
        {
            foreach (var (file, type) in textKeyed)
            {
                var table = EngineExt.JsonParser("""{"Rows":[{"Unknown":1}]}""", type).Data!;
                var row = type.GetMethod("GetValue")!.Invoke(table, [""]);
                Assert.True(row is null, $"{file} files a row without its key under \"\".");
            }
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this test.
            EngineConsole.Written -= Keep;
        }

        Assert.Equal(textKeyed.Count, lines.Count);
    }

    /// <summary>
    /// Climbs the base types to DictTableBase and returns its first type argument, the key. A table
    /// without that base gives null, which never equals string, so it is passed over.
    /// </summary>
    private static Type? KeyOf(Type? table) =>
        table is null ? null
        : table is { IsGenericType: true } && table.GetGenericTypeDefinition() == typeof(DictTableBase<,>)
            ? table.GenericTypeArguments[0]
            : KeyOf(table.BaseType);
}
