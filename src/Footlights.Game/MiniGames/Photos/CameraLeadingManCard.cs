/*
 * Holds one card's state and shows it through the two marks. A tap on a Ready card only reports
 * its index; the card doesn't select itself but waits for the callback's owner to call SetSelect,
 * which leaves that owner in charge of the single choice.
 */
namespace Footlights.Game.MiniGames.Photos;

public enum CameraLeadingManCardState
{
    Ready = 0,
    Lock = 1,
    Selected = 2,
}

/// <summary>One lead's portrait in the picker. Its object is a button, with the marks "Select" and "Lock".</summary>
public sealed class CameraLeadingManCard : Component
{
    private SceneObject? SelectObj;
    private SceneObject? LockObj;
    private int Index;
    private Action<int> OnSelectCallback = null!;

    public CameraLeadingManCardState State
    {
        get;
        private set
        {
            // A missing mark is skipped, so the state still changes without it.
            field = value;
            SelectObj?.SetActive(value == CameraLeadingManCardState.Selected);
            LockObj?.SetActive(value == CameraLeadingManCardState.Lock);
        }
    }

    public void Init(int index, Action<int> onSelect)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        (Index, OnSelectCallback) = (index, Guard.NotNull(onSelect));
        // Once the marks are found, later calls skip this and don't subscribe to the button again.
        if (SelectObj is null)
        {
            (SelectObj, LockObj) = (Object.FindChild("Select"), Object.FindChild("Lock"));
            Object.Get<Button>().Clicked += OnSelect;
        }

        // Comes after the lookup, so that the setter hides marks left on from an earlier use.
        SetReadySelect();
    }

    public void SetReadySelect() => State = CameraLeadingManCardState.Ready;

    public void SetLock() => State = CameraLeadingManCardState.Lock;

    public void SetSelect() => State = CameraLeadingManCardState.Selected;

    private void OnSelect()
    {
        // Taps on a locked or already selected card do nothing.
        if (State == CameraLeadingManCardState.Ready)
        {
            OnSelectCallback.SafeNotify(Index);
        }
    }
}
