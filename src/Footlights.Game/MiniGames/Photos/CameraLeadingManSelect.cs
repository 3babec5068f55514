/*
 * Keeps the choice among the cards exclusive and passes it on. Init has to supply the callback
 * before a card is tapped; InitSelectState then prepares the cards and can be repeated for each
 * new photo, without calling back.
 */
namespace Footlights.Game.MiniGames.Photos;

/// <summary>The four leads' cards, "Head0" to "Head3", of which one at most is selected.</summary>
public sealed class CameraLeadingManSelect : Component
{
    public const int COUNT = 4;

    private CameraLeadingManCard[]? _cards;
    private Action<int> OnSelectCallback = null!;

    /// <summary>
    /// Looked up at first use and then kept.
    /// </summary>
    private CameraLeadingManCard[] LeadingMans =>
        _cards ??= [.. Enumerable.Range(0, COUNT).Select(index => Object.Get<CameraLeadingManCard>($"Head{index}"))];

    public void Init(Action<int> onSelect) => OnSelectCallback = Guard.NotNull(onSelect);

    /// <summary>Clears the choice, and locks each lead whose flag is false.</summary>
    public void InitSelectState(bool[]? showHead)
    {
        if (showHead is not { Length: COUNT })
        {
            throw new ArgumentException($"One flag is needed for each of the {COUNT} leads.", nameof(showHead));
        }

        foreach (var (index, card) in LeadingMans.Index())
        {
            card.Init(index, OnSelect);
            // Locks after the card's Init, which would otherwise set it back to Ready.
            if (!showHead[index])
            {
                card.SetLock();
            }
        }
    }

    private void OnSelect(int index)
    {
        // Clears the old choice before marking the new one: with card 1 selected, a tap on 3 makes
        // 1 Ready and 3 Selected, then reports 3.
        foreach (var card in LeadingMans.Where(card => card.State == CameraLeadingManCardState.Selected))
        {
            card.SetReadySelect();
        }

        LeadingMans[index].SetSelect();
        OnSelectCallback.SafeNotify(index);
    }
}
