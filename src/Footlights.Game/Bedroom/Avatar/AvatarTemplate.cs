namespace Footlights.Game.Bedroom.Avatar;

internal static class AvatarTemplate
{
    /// <summary>The heroine at full length, blinking. A <see cref="ChangePlayerDressUpEvent"/> dresses her.</summary>
    public static SkeletonGraphic Heroine(this IPlaced parent, float height)
    {
        var skeleton = App.Assets.Load<SkeletonData>("Skeleton/elvanne");
        var heroine = parent.Group(nameof(Heroine)).Add(new SkeletonGraphic(skeleton));
        heroine.Play("idle");
        return heroine.Sized(height * skeleton.Size.X / skeleton.Size.Y, height);
    }
}
