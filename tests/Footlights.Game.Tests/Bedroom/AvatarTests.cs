using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Shell;
using Footlights.Game.Tests.Record;

namespace Footlights.Game.Tests.Bedroom;

public sealed class AvatarTests : RecordTest
{
    [Theory]
    [InlineData("-1", "-1", "Dress0002", "-1", "elvanne_dress0002", null)]
    [InlineData("Top0002", "Skirt0001", "-1", "-1", "elvanne_top0002", "elvanne_skirt0001")]
    [InlineData("-1", "-1", "-1", "Trouser0001", "elvanne_camisole", "elvanne_trouser0001")]
    [InlineData("Top0002", "-1", "-1", "-1", "elvanne_top0002", "elvanne_shorts")]
    [InlineData("-1", "-1", "-1", "-1", "elvanne_camisole", "elvanne_shorts")]
    [InlineData("Top9999", "Skirt0001", "-1", "-1", null, "elvanne_skirt0001")]
    public void An_outfit_replaces_the_last_and_the_base_layer_covers_what_it_leaves_bare(
        string top, string skirt, string dress, string trousers, string? upper, string? lower)
    {
        var skeleton = App.Assets.Load<SkeletonData>("Skeleton/elvanne");
        var avatar = new SceneObject("Heroine").Add(new SkeletonGraphic(skeleton));

        Wear("Hairstyle0001", "Top0003", "Skirt0002", "-1", "Shoes0001", "-1");
        Wear("Hairstyle0002", top, skirt, dress, "Shoes0001", trousers);

        Assert.Equal((upper, lower), (avatar.Skin!["top"]?.Name, avatar.Skin["bottom"]?.Name));
        Assert.Equal("elvanne_hair0002_front", avatar.Skin["hair_front"]?.Name);

        void Wear(params string[] ids) => GameFacade.Instance.SendNotification(
            ChangePlayerDressUpEvent.NAME, new ChangePlayerDressUpEvent(avatar, ids.Index().ToDictionary()));
    }
}
