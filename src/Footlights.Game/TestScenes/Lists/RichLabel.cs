/*
 * Turns a string with picture tags into a row of labels and pictures. Setting Content clears the
 * old pieces, cuts the text with the Pieces pattern and adds a child for each match, which the
 * horizontal layout from OnAttach puts side by side.
 */
using System.Text.RegularExpressions;

namespace Footlights.Game.TestScenes.Lists;

/// <summary>One line of words and pictures. A tag gives a sprite, its height, and its width in heights.</summary>
internal sealed partial class RichLabel : Component
{
    public string Content
    {
        get;
        set
        {
            field = value;
            foreach (var piece in Object.Children)
            {
                piece.Hidden().Destroy();
            }

            foreach (Match piece in Pieces().Matches(value))
            {
                Add(piece.Groups);
            }
        }
    } = "";

    protected override void OnAttach() => Object.Add(new HorizontalLayout { Spacing = 4, Alignment = Anchor.Left });

    /// <summary>
    /// The tag is tried first, and the other branch takes one character and all up to the next
    /// "&lt;". So "a&lt;b" is not lost: it gives "a" and "&lt;b".
    /// </summary>
    [GeneratedRegex(@"<quad name=(?<name>\w+) size=(?<size>[0-9]+) width=(?<width>[0-9]+) />|.[^<]*")]
    private static partial Regex Pieces();

    private void Add(GroupCollection piece)
    {
        if (piece["name"].Success)
        {
            // Width is a multiple of height: size=25 width=2 gives 50 by 25.
            var size = int.Parse(piece["size"].Value);
            this.Picture(piece["name"].Value).Sized(size * int.Parse(piece["width"].Value), size);
        }
        else
        {
            this.Label(piece[0].Value, TextStyles.Small);
        }
    }
}
