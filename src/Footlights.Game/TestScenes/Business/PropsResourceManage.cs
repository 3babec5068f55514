/*
 * Loads a product category and its pictures, and publishes both for ThumbnailShelf.
 * LoadPropsThumbnail leads to initPropsResource, which checks the network, fetches the catalogue
 * and merges in the owned assets. The picture addresses then go to UpdateURLList, whose run ends
 * in the complete action. For LoadPropsList that action is LoadPropsThumbnailComplete, which sets
 * the static catalogue and dictionary that the shelf reads.
 */
using Footlights.Game.Online;
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Records;
using Footlights.Game.Online.Shop;

namespace Footlights.Game.TestScenes.Business;

/// <summary>Fetches a catalogue, adds what the account owns to it, and downloads its thumbnails.</summary>
public sealed partial class PropsResourceManage : Component
{
    /// <summary>
    /// These three codes are raised by this class. They reach the same error action as the codes of
    /// GetShopPropsList, so a handler sees both kinds.
    /// </summary>
    private const int NoCatalogue = 1;
    private const int NothingToDownload = 2;
    private const int NoNetwork = 3;
    private const string SampleProduct = "010020001";
    private const string CategoryWithFullPictures = "03001";

    /// <summary>The catalogue that was fetched last.</summary>
    public static PropsListBean? PropDataBeans { get; private set; }

    /// <summary>The catalogue that <see cref="DressThumbnailDic"/> belongs to.</summary>
    public static PropsListBean? mPropsListBean { get; private set; }

    /// <summary>
    /// Changes only together with mPropsListBean, so a reader that notices a new catalogue finds
    /// its pictures here.
    /// </summary>
    public static Dictionary<string, Sprite> DressThumbnailDic { get; private set; } = [];

    public void LoadPropsList() => LoadPropsThumbnail("01", LoadPropsThumbnailComplete, LoadPropsThumbnailError);

    /// <summary>While a download run is going on, this calls neither action.</summary>
    public void LoadPropsThumbnail(string type, Action<Dictionary<string, Sprite>>? complete, Action<int>? error)
    {
        // Both actions are required: with either one null, nothing is fetched and nobody is told.
        if (complete is not null && error is not null)
        {
            initPropsResource(type, complete, error);
        }
    }

    public void PurchaseProps() => Purchase();

    private static void Purchase() => BusinessShopHelper.Instance.StartShopPay(
        SampleProduct,
        _ => ZELDebug.Log($"Purchase(), {SampleProduct} is redeemed"),
        code => ZELDebug.Log($"Purchase(), {SampleProduct} failed, code={code}"));

    private static void LoadPropsThumbnailComplete(Dictionary<string, Sprite> thumbnails)
    {
        ZELDebug.Log($"LoadPropsThumbnailComplete(), thumbnails={thumbnails.Count}");
        // A run in which no picture landed leaves the previous catalogue and pictures on show.
        if (thumbnails.Count > 0)
        {
            (mPropsListBean, DressThumbnailDic) = (PropDataBeans, thumbnails);
        }
    }

    private static void LoadPropsThumbnailError(int code) => ZELDebug.Log($"LoadPropsThumbnailError(), code={code}");

    private void initPropsResource(string type, Action<Dictionary<string, Sprite>> complete, Action<int> error)
    {
        if (!App.Device.IsOnline)
        {
            ZELDebug.Log("initPropsResource(), there is no network");
            error(NoNetwork);
            return;
        }

        BusinessSDK.Instance.ShopHelper().GetShopPropsList(type, OnFetched, error);

        void OnFetched(PropsListBean catalogue)
        {
            // Merged before the list is examined, so the owned extras are among the products below
            // and their pictures are downloaded too. An empty catalogue is stored here as well,
            // although it then ends in NoCatalogue.
            PropDataBeans = PropsResourceMerge(catalogue, UserInfoManager.getUserMoneyBean());
            // The pattern needs at least one element, so a null list and an empty one both fail
            // it.
            if (catalogue.list is not [_, ..] products)
            {
                error(NoCatalogue);
            }
            else if (PropThumbnailDownloadUrls.Count > 0 && PropThumbnailDownloadUrls.Count == PropsThumbnailDic.Count)
            {
                complete(PropsThumbnailDic);
            }
            else
            {
                // A product gives no address, one or two, so this count can differ from the number
                // of products. If all of them give none, UpdateURLList answers with
                // NothingToDownload.
                PropThumbnailDownloadUrls = [.. products.SelectMany(AddressesOf)];
                UpdateURLList(complete, error);
            }
        }
    }

    /// <summary>
    /// Adds to the catalogue's own list and returns the same object, not a copy. An empty catalogue
    /// gains nothing, even if the account owns something.
    /// </summary>
    private static PropsListBean PropsResourceMerge(PropsListBean catalogue, UserMoneyBean? assets)
    {
        if (catalogue.list is not [_, ..] products)
        {
            return catalogue;
        }

        foreach (var asset in assets?.assertList ?? [])
        {
            if (string.IsNullOrEmpty(asset?.id))
            {
                break;
            }

            // The catalogue's own record wins over the asset. Products added in this loop are
            // searched too, so an id that appears twice among the assets is added once.
            if (!products.Exists(product => product.productId == asset.id))
            {
                products.Add(PaidProductOf(asset));
            }
        }

        return catalogue;
    }

    /// <summary>
    /// Sets no price: the PAID state makes ThumbnailShelf show its owned caption in place of one.
    /// </summary>
    private static PropsBean PaidProductOf(AssertBean asset) => new()
    {
        productId = asset.id,
        productName = asset.name,
        productImages = asset.images,
        productThumbnail = asset.thumbnail,
        productDesc = asset.desc,
        categoryId = asset.categoryId,
        payState = PayState.PAID,
    };

    // The loader never answers for an empty address, so one would hold up the queue for ever.
    private static string[] AddressesOf(PropsBean product) => product switch
    {
        { productThumbnail: null or "" } => [],
        { categoryId: CategoryWithFullPictures, productImages: { Length: > 0 } full } =>
            [full, product.productThumbnail],
        _ => [product.productThumbnail],
    };
}
