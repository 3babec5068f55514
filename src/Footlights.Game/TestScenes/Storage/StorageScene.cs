/*
 * Builds the storage scene: a column for the words, a grid for the buttons, and PersistantDataTest
 * to declare both.
 */
using Footlights.Game.TestScenes.Kit;

namespace Footlights.Game.TestScenes.Storage;

internal static class StorageScene
{
    public static void Build(Workbench bench)
    {
        var sheet = bench.Card(508).Column("Sheet", spacing: 8).Stretch(36, 28, 36, 28);
        // Eight cells hold the seven buttons that are declared.
        var gui = new ImmediateGui(sheet.Content.Object, bench.ButtonGrid(columns: 2, rows: 4));
        bench.Root.Add(new PersistantDataTest(gui));
    }
}
