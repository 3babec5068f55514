/*
 * Lays out three test scenes for signing in, server requests and the props catalogue. Each adds
 * the components that do the work to the root, and then binds buttons straight to their methods.
 * No state is kept here: what the tester types stays in the form's fields, which BusinessTest
 * holds.
 */
using Footlights.Game.Online;
using Footlights.Game.TestScenes.Kit;

namespace Footlights.Game.TestScenes.Business;

/// <summary>The scenes that talk to the account server and the shop.</summary>
internal static class BusinessScenes
{
    public static void Account(Workbench bench)
    {
        // As the note tells the tester, opening the scene signs in, so the first button is for
        // doing it again.
        var script = bench.Root.Add<MainScreenScript>();
        bench.Note("打开即登录；每个账号只接受一次上传");
        var buttons = bench.ButtonGrid(columns: 2, rows: 2);
        buttons.Operation("重新登录", script.BusinessInit);
        buttons.Operation("查询资产", script.GetUserinfo);
        buttons.Operation("上传样例数据", script.SyncData);
        buttons.Operation("查询支线道具", script.initSecondaryLinePropsInfo);
    }

    public static void Business(Workbench bench)
    {
        bench.Root.Add<ServeInteractionManager>();
        bench.Note("点一下输入框即可修改请求参数");
        var form = bench.Form(rows: 3);
        // The fields are handed over themselves, not their text, so the tester can be given later
        // edits. The starting values show the form expected: types joined by bars, item ids by
        // commas.
        var test = bench.Root.Add(new BusinessTest
        {
            propsType = form.Field(nameof(BusinessTest.propsType), "商品类别", "01|02|03"),
            account = form.Field(nameof(BusinessTest.account), "钻石数量", "300"),
            properties = form.Field(nameof(BusinessTest.properties), "物品编号", "Dress0004,Bed0004"),
        });
        var buttons = bench.ButtonGrid(columns: 2, rows: 2);
        buttons.Operation("拉取商品", test.GetPropsResource);
        buttons.Operation("上传数据", test.SyncData);
        buttons.Operation("查询资产", test.GetUserinfo);
        buttons.Operation("检查更新", test.CheckUpgrade);
    }

    public static void Props(Workbench bench)
    {
        // Kept for the last button: the catalogue merges in the items found by the latest asset
        // query, so query first to see owned items among the thumbnails.
        var login = bench.Root.Add<MainScreenScript>();
        var props = bench.Root.Add<PropsResourceManage>();
        bench.Note("服装目录，并入上次查询到的已有物品");
        ThumbnailShelf.Build(bench.Card(684));
        var buttons = bench.ButtonGrid(columns: 3);
        buttons.Operation("载入缩略图", props.LoadPropsList);
        buttons.Operation("兑换样例", props.PurchaseProps);
        buttons.Operation("查询资产", login.GetUserinfo);
    }
}
