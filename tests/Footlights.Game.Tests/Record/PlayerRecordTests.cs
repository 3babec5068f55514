/*
 * Changes the player's record through its own calls and checks what it then answers, in several
 * tests after a reload that shows what was kept. The subjects are the bedroom, clothing, counts,
 * new-item badges, ownership and the mapping between catalogue and server ids. Tests that cover
 * the whole catalogue take their rows from FurnitureRows and ClothingRows. Both go through Loaded,
 * so a table that is missing or empty fails the test instead of leaving nothing to check.
 */
using Footlights.Game.Online.Account;
using Footlights.Game.Online.Records;
using Footlights.Game.Player;
using Footlights.Game.Player.Catalogues;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;
using static Footlights.Game.Player.Catalogues.PlayerClothingDataItem;
using static Footlights.Game.Player.PlayerDataProxy;

namespace Footlights.Game.Tests.Record;

public sealed class PlayerRecordTests : RecordTest
{
    [Fact]
    public void Placing_wearing_and_owning_survive_a_crash()
    {
        var outfit = Player.CopyFromCombiningClothingId();
        outfit[(int)CLOTHING_TYPE.DRESS] = "Dress0002";
        Action[] changes =
        [
            () => Player.ReplaceInUseFurnitureId(FURNITURE_TYPE.BED, "Bed0003"),
            () => Player.AddNewFurnitureItem(FURNITURE_TYPE.BED, new FurnitureData { Id = "Bed0003" }),
            () => Player.ComfirmCombiningClothingId(outfit),
        ];
        // Reloading after each change makes each one reach the save by itself; with a single
        // reload at the end, a later change's save could carry an earlier one along.
        foreach (var change in changes)
        {
            change();
            Reload();
        }

        Assert.Equal("Bed0003", Player.InUseFurnitureIdByType(FURNITURE_TYPE.BED));
        Assert.True(Player.OwnedFurnitureId(Player.FurnitureDataItemById(FURNITURE_TYPE.BED, "Bed0003")!));
        Assert.Equal(outfit, Player.CombiningClothingId);
    }

    [Fact]
    public void Loading_refurnishes_an_empty_room_and_restores_the_hair_but_keeps_the_rest()
    {
        Player.AddNewFurnitureItem(FURNITURE_TYPE.BED, new FurnitureData { Id = "Bed0003" });
        Player.PlayerBedroomData.InUseFurnitureId.Clear();
        Player.ChangedCombiningClothingId(CLOTHING_TYPE.DRESS, "Dress0002");
        Player.ChangedCombiningClothingId(CLOTHING_TYPE.HAIR_STYLE, NoneId);

        Reload();

        // The comparison goes by position, so the default ids must stand in the same order as
        // FurnitureTypes.
        Assert.Equal(DefaultFurntiureId, FurnitureTypes.Select(Player.InUseFurnitureIdByType));
        Assert.NotNull(Player.FurnitureDataByType(FURNITURE_TYPE.BED, "Bed0003"));
        // Only the hair is put back: the other kinds at -1 stay so, and the chosen dress is kept.
        Assert.Equal(["Hairstyle0001", "-1", "-1", "Dress0002", "Shoes0001", "-1"], Player.CombiningClothingId.Values);
    }

    [Fact]
    public void Counts_stop_at_zero_and_a_stage_outfit_adds_to_each_talent()
    {
        Player.AddDiamond(30);
        Player.AddDiamond(-50);
        Player.AddMaleActorFavorPoint("LeadingMan2", -100);
        Assert.Equal((0, 0), (Player.DiamondLocal, Player.RetrieveMaleActorFavorPoint("LeadingMan2")));
        // No favour was taken from this one, so -1 is not a count gone below zero; callers must
        // tell it from the 0 above.
        Assert.Equal(-1, Player.RetrieveMaleActorFavorPoint("LeadingMan5"));

        Assert.Equal(40, Player.GetValueTotal());
        Player.SetFashionId("Fashion0002");
        // The outfit's value counts once for each of four talents: a value of 5 would raise the
        // total from 40 to 60.
        Assert.Equal(40 + 4 * Player.GetClothingDataItem()!.Value, Player.GetValueTotal());
    }

    [Fact]
    public void Every_catalogue_item_but_the_defaults_is_new_until_it_is_seen()
    {
        var ids = Listed.SelectMany(FurnitureRows).Select(row => row.ID)
            .Concat(ClothingTypes.SelectMany(ClothingRows).Select(row => row.ID));
        // Except works on sets, so an id that several rows share is counted once.
        var unseen = ids.Except(DefaultFurntiureId).Except(DefaultPlayerClothingId).Count();
        Player.CheckBedroomNotificationBadges();
        Assert.Equal(unseen, Player.BadgeNumbers);

        Player.ClearFurnitureGroupMessage("Bed0002");
        Player.ClearDressUpGroupMessage("Top0001");
        Reload();
        // The badges are counted again after the reload, and the two cleared above, one of
        // furniture and one of clothing, must stay cleared.
        Player.CheckBedroomNotificationBadges();
        Assert.Equal(unseen - 2, Player.FurnituresBadgeNumbers + Player.DressUpBadgeNumbers);
    }

    [Fact]
    public void An_item_is_also_owned_when_it_is_free_or_the_server_lists_its_product()
    {
        UserInfoManager.saveUserMoneyBean(new UserMoneyBean { assertList = [new AssertBean { id = "020010003" }] });

        var beds = Player.FurnitureDataItemTable(FURNITURE_TYPE.BED)!.Rows!;
        // The server lists only the product of Bed0003, so Bed0001, like Top0001 below, has to
        // count as owned without being listed.
        Assert.Equal(["Bed0001", "Bed0003"], beds.Where(Player.OwnedFurnitureId).Select(row => row.ID));
        Assert.True(Player.OwnedClothingId(Player.ClothingDataItemById(CLOTHING_TYPE.TOP, "Top0001")!));
    }

    [Fact]
    public void Every_catalogue_id_comes_back_from_its_server_id()
    {
        foreach (var type in Listed)
        {
            Assert.All(FurnitureRows(type), row => Assert.Equal(
                row.ID, LocalId(Player.FurnitureCategoryMapping, Player.MappingFurnitureId(type, row.ID))));
        }

        foreach (var type in ClothingTypes)
        {
            // The row for NoneId is passed over, so no round trip is promised for it.
            Assert.All(ClothingRows(type).Where(row => row.ID != NoneId), row => Assert.Equal(
                row.ID, LocalId(Player.ClothingCategoryMapping, Player.MappingClothingId(type, row.ID))));
        }

        // The first five characters of a product name its category and the rest is the item's
        // number: 020010003 splits into 02001, which maps to Bed, and 0003, giving Bed0003.
        static string LocalId(IReadOnlyDictionary<string, string> names, string product) =>
            names[product[..5]] + product[5..];
    }

    // The small carpet and the pillow offer no choice, and have no table; every other kind has one, and it loaded.
    private static FURNITURE_TYPE[] Listed
    {
        get
        {
            FURNITURE_TYPE[] unlisted = [FURNITURE_TYPE.CARPET_SMALL, FURNITURE_TYPE.PILLOW];
            // Should either kind gain a table, this fails, so that its rows cannot go unchecked
            // unnoticed.
            Assert.All(unlisted, type => Assert.Null(Player.FurnitureDataItemTable(type)));
            return [.. FurnitureTypes.Except(unlisted)];
        }
    }

    private static FurnitureDataItem[] FurnitureRows(FURNITURE_TYPE type) =>
        Loaded(Player.FurnitureDataItemTable(type)?.Rows, type);

    private static PlayerClothingDataItem[] ClothingRows(CLOTHING_TYPE type) =>
        Loaded(Player.GetClothingDataTable(type)?.Rows, type);

    /// <summary>
    /// Takes null both for a missing table and for one without rows, and names the type in the
    /// failure. Without this check, Assert.All would pass over an empty table, and the count of
    /// unseen items would merely come out smaller.
    /// </summary>
    private static T[] Loaded<T>(T[]? rows, Enum type)
    {
        Assert.True(rows is { Length: > 0 }, $"The table of {type} did not load, or is empty.");
        return rows;
    }
}
