using Footlights.Content.Checks;

namespace Footlights.Content.Tests;

/// <summary>
/// A test that draws Chinese in the family that the game's texts take here; skipped where there is none.
/// </summary>
public sealed class ChineseFontFactAttribute : FactAttribute
{
    public ChineseFontFactAttribute() =>
        Skip = GlyphCheck.InstalledFamily is null ? "None of the game's Chinese fonts is installed." : null;
}
