namespace Footlights.Engine.Drawing;

public static class PicturesAhead
{
    /// <summary>
    /// Starts making, on other threads, the copies that drawing an object and all below it will need, as they stand now
    /// and as if they were shown: for a page built ahead of its opening, or one that has just opened, whose pictures
    /// then decode beside the frame's other work rather than after it. Before the first drawing the window's scale is
    /// not known, and nothing is made. The task ends on a frame of the game's, once all the copies are kept.
    /// </summary>
    public static Task PrepareDrawing(this SceneObject root)
    {
        var pixels = PixelCache.Current;
        if (!pixels.HasDrawn)
        {
            return Task.CompletedTask;
        }

        var landings = new List<Task>();
        foreach (var item in GameLoop.Current.Display.AsShown(root))
        {
            pixels.Prepare(item, pixels.WindowScale.X, landings);
        }

        return Task.WhenAll(landings);
    }
}
