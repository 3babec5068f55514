/*
 * Passes text typed into three input fields to the shared ServeInteractionManager, one public
 * method for each operation. The methods that depend on typed text check it first, and with a
 * field empty they log a line and send nothing. A props request reports back through LoadComplete
 * or LoadError, which only log.
 */
using Footlights.Game.Online;
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Transport;

namespace Footlights.Game.TestScenes.Business;

/// <summary>Tries <see cref="ServeInteractionManager"/> with what is typed into the scene.</summary>
public sealed class BusinessTest : Component
{
    /// <summary>Category prefixes, such as "01|02|03".</summary>
    public required InputField propsType { get; init; }

    /// <summary>The diamonds to upload.</summary>
    public required InputField account { get; init; }

    /// <summary>The item ids to upload, separated by commas.</summary>
    public required InputField properties { get; init; }

    private static ServeInteractionManager Server => ServeInteractionManager.Instance;

    public void GetPropsResource()
    {
        if (propsType.Value.IsNullOrEmpty())
        {
            ZELDebug.Log("GetPropsResource(), propsType is empty");
            return;
        }

        Server.GetPropsResource(propsType.Value, LoadComplete, LoadError);
    }

    public void SyncData()
    {
        if (account.Value.IsNullOrEmpty() || properties.Value.IsNullOrEmpty())
        {
            ZELDebug.Log("SyncData(), account or properties is empty");
            return;
        }

        // Both values go out as typed; the commas in the item ids are not split here. The first
        // argument is null, so this class logs no outcome for an upload.
        Server.SyncData(null, new Parameters { ["account"] = account.Value, ["properties"] = properties.Value });
    }

    /// <summary>
    /// Borrows the callback of MainScreenScript, so fetched assets are saved in UserInfoManager as
    /// well as logged.
    /// </summary>
    public void GetUserinfo() => Server.GetUserinfo(MainScreenScript.StoreAssets, null);

    public void CheckUpgrade() => Server.CheckUpgrade();

    protected override void Wake() => Server.BusinessInit();

    protected override void Start() => Server.BusinessInit();

    private static void LoadComplete(List<PropsBean> products) =>
        ZELDebug.Log($"LoadComplete(), products={products.Count}");

    private static void LoadError(int code) => ZELDebug.Log($"LoadError(), code={code}");
}
