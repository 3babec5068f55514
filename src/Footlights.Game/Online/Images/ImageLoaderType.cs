namespace Footlights.Game.Online.Images;

/// <summary>A kind of download. Its name is also its cache folder and its files' extension.</summary>
public enum ImageLoaderType
{
    jpg,
    png,
    wav,
}
