namespace Footlights.Game.Shell.StartUp;

/// <summary>Lets pictures be asked for by their name alone.</summary>
public sealed class InitImageLoaderManagerCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        LoaderManager.InitImageLoader(new AddressLoader<SpriteAtlas>());
        // Without its table, each picture is a miss that is logged, rather than an exception.
        LoaderManager.SpriteLoader.Init(TableManager.GetTable<AtlasTable>() ?? new AtlasTable([]));
    }
}
