using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Bedroom.Outfits;

public sealed class ClothingPanelMediator(ClothingPanel View, Action<ClothingDataItem> SelectedDelegate)
    : PanelMediator(View)
{
    private const string TAG = "ClothingPanelMediator";

    private readonly List<ClothingItemMediator> _entries = [];

    /// <summary>Hangs every outfit on the rail, and chooses the first; false if there is none to hang.</summary>
    public bool CreateClothing()
    {
        // A damaged table can hold rows without a name or a picture, which no one could choose.
        var outfits = (TableManager.GetTable<ClothingDataTable>()?.Rows ?? [])
            .Where(row => !string.IsNullOrEmpty(row.Name) && !string.IsNullOrEmpty(row.Atlas)).ToArray();
        LogJar.Debug(TAG, "table count:{0}", outfits.Length);
        foreach (var outfit in outfits)
        {
            var entry = new ClothingItemMediator(
                View.ClothingTemplate.Instantiate(View.Parent).Get<ClothingItem>(), ChangeClothing);
            entry.Init(outfit);
            _entries.Add(entry);
        }

        View.Parent.Transform.Width = View.HorizontalLayout.PreferredWidth;
        if (outfits is [var first, ..])
        {
            ChangeClothing(first);
        }

        return outfits.Length > 0;
    }

    private void ChangeClothing(ClothingDataItem row)
    {
        LogJar.Debug(TAG, "you are select cloth {0}", row.Name);
        _entries.ForEach(entry => entry.ShowChoice(row));
        SelectedDelegate(row);
    }
}
