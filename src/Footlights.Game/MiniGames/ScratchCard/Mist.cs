namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>Makes a card's cover from its picture: small, blurred and pale, like breath on glass.</summary>
internal static class Mist
{
    private const int Shrink = 8;
    private const float BlurSize = 1.2f;
    private const float Paleness = 0.38f;

    /// <summary>Takes one step a frame, so that the page opens smoothly.</summary>
    public static async Task<Texture> Over(Sprite picture, EngineObject owner)
    {
        var copy = Texture.From(picture);
        await Wait.NextFrame(owner);
        var small = copy.Resized(copy.Width / Shrink, copy.Height / Shrink);
        await Wait.NextFrame(owner);
        var blurred = small.Blurred(BlurSize);
        await Wait.NextFrame(owner);
        return Paled(blurred.Blurred(BlurSize));
    }

    private static Texture Paled(Texture texture)
    {
        var pixels = new Color32[texture.Width * texture.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (r, g, b, _) = texture.GetPixel(i % texture.Width, i / texture.Width);
            pixels[i] = new Color32(Pale(r), Pale(g), Pale(b), byte.MaxValue);
        }

        texture.SetPixels(pixels);
        return texture;
    }

    private static byte Pale(byte channel) => (byte)float.Lerp(channel, byte.MaxValue, Paleness);
}
