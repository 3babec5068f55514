/*
 * Turns an outfit into one combined skin and puts it on the picture named in the request. Execute
 * checks the request, SkinsOf looks up each worn garment and fills bare parts of the body, and the
 * skins found are merged in that order. A request that fails a check is logged and leaves the
 * picture as it was.
 */
using Footlights.Game.Player;
using static Footlights.Game.Player.Catalogues.PlayerClothingDataItem;

namespace Footlights.Game.Bedroom.Avatar;

/// <summary>The only place where worn ids become what the heroine shows.</summary>
public sealed class ChangePlayerDressUpCommand : SimpleCommand
{
    private const string TAG = "ChangePlayerDressUpCommand";

    public override void Execute(Notification notification)
    {
        if (notification.Body is not ChangePlayerDressUpEvent request)
        {
            LogJar.Error(TAG, "Notification Body is not ChangePlayerDressUpEvent type!");
            return;
        }

        if (request.SkeletonGraph is not { } avatar)
        {
            LogJar.Error(TAG, "SkeletonGraph is null!");
            return;
        }

        LogJar.Debug(TAG, "-----ChangePlayerDressUpCommand-----");
        // Starting from an empty skin keeps garments of the previous outfit from lingering.
        var skin = new Skin("elvanne");
        // OfType drops nulls, so a name for which no skin is found is passed over.
        foreach (var part in SkinsOf(request.CombiningClothingId).Select(avatar.Data.FindSkin).OfType<Skin>())
        {
            skin.AddSkin(part);
        }

        avatar.Skin = skin;
    }

    /// <summary>The skins of an outfit. Where two fill one slot, the later wins.</summary>
    private static IEnumerable<string> SkinsOf(IReadOnlyDictionary<int, string> outfit)
    {
        var player = Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
        foreach (var type in PlayerDataProxy.ClothingTypes)
        {
            // Wears comes first because the indexer would throw for a type that the outfit lacks.
            if (Wears(type) && player.ClothingDataItemById(type, outfit[(int)type]) is { } garment)
            {
                yield return garment.Skin;
            }
        }

        // With only a skirt worn, this yields the bare upper body and the next test yields
        // nothing; a dress rules out both.
        if (!Wears(CLOTHING_TYPE.DRESS) && !Wears(CLOTHING_TYPE.TOP))
        {
            yield return "up_naked";
        }

        if (!Wears(CLOTHING_TYPE.DRESS) && !Wears(CLOTHING_TYPE.SKIRT) && !Wears(CLOTHING_TYPE.TROUSER))
        {
            yield return "down_naked";
        }

        bool Wears(CLOTHING_TYPE type) => outfit.GetValueOrDefault((int)type, NoneId) != NoneId;
    }
}
