/*
 * Drives the persistent store from an immediate-mode panel. Start opens the sample file and loads
 * the text, then Update declares the whole panel anew in each frame, and a button's branch runs in
 * the pass after its tap. The fields hold what was last read from the store, not what was last
 * saved, and the labels show them.
 */
using Footlights.Foundation.Services.Persistence;

namespace Footlights.Game.TestScenes.Storage;

/// <summary>Tries the keyed store with a number, a text and a nested record.</summary>
public sealed class PersistantDataTest(ImmediateGui gui) : Component
{
    private const string LOG = "PersistantDataTest";

    // With the game's own extension, this would be a player's save file.
    private const string FileName = "GameData.sample";

    /// <summary>
    /// Stays 0 until "load Int" is tapped; saving a number does not change it.
    /// </summary>
    private int intvalue;
    private string? test_string;
    private string? obj_string;

    private static PersistentDataManager Store => PersistentDataManager.Instance;

    protected override void Start()
    {
        // The file must be created before anything is loaded, as the next line does.
        Store.Create(FileName);
        test_string = Store.Load<string>("test_string");
    }

    protected override void Update() => gui.Pass(Declare);

    protected override void OnQuit() => Store.SyncManually();

    /// <summary>
    /// ImmediateGui knows a control by its place in these calls, so keep their order the same in
    /// every pass. A text and a button that changed places would fail its cast.
    /// </summary>
    private void Declare()
    {
        gui.Label("data size=" + Store.Size());
        gui.Label("test_string=" + test_string);
        gui.TextArea("obj_string=" + obj_string);
        if (gui.Button("Int"))
        {
            Store.Save("test_int", App.Random.Next(10));
        }

        // The caption changes with the value, yet it remains the same button, since its place is
        // what counts.
        if (gui.Button("load Int=" + intvalue))
        {
            intvalue = Store.Load<int>("test_int");
            LogJar.Debug(LOG, "intvalue={0}", intvalue);
        }

        if (gui.Button("read not exist key"))
        {
            Store.Load<string>("not_exist_key");
        }

        if (gui.Button("save & write string"))
        {
            Store.Save("test_string", "你好，幕起时见！");
            test_string = Store.Load<string>("test_string");
            LogJar.Debug(LOG, "load test_string={0}", test_string);
        }

        if (gui.Button("save object"))
        {
            Store.Save("objects", ObjectTest.Sample(App.Random));
            LogJar.Debug(LOG, "save object success");
        }

        // ReadObject runs only after a tap. If it finds nothing, the pass ends early and "sync" is
        // hidden until the next pass declares it again.
        if (gui.Button("read object") && !ReadObject())
        {
            return;
        }

        if (gui.Button("sync"))
        {
            Store.SyncManually();
        }
    }

    private bool ReadObject()
    {
        if (Store.Load<ObjectTest>("objects") is not { } objects)
        {
            LogJar.Debug(LOG, "key objects is not exist?");
            return false;
        }

        obj_string = objects.ToString();
        objects.Log();
        return true;
    }
}
