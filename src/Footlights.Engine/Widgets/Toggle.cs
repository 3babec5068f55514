/*
 * Holds an on/off state that a press flips and a graphic mirrors through its alpha. Both ways of
 * setting it end in Set, which ignores an unchanged value, shows a new one and only then raises
 * the event if asked.
 */
namespace Footlights.Engine.Widgets;

/// <summary>A control that a tap switches on and off.</summary>
public class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>The checkmark, which shows while the toggle is on.</summary>
    public Graphic? Graphic { get; set; }

    public virtual bool IsOn { get => _isOn; set => Set(value, notify: true); }

    public virtual void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void RemoveAllListeners() => ValueChanged = null;

    public override void Press()
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
        }
    }

    protected void RaiseValueChanged() => ValueChanged?.Invoke(IsOn);

    protected override void OnEnable() => ShowState();

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }

        _isOn = value;
        ShowState();
        if (notify)
        {
            RaiseValueChanged();
        }
    }

    /// <summary>
    /// Reads the virtual IsOn, not the field, so a subclass that overrides the property decides
    /// what is shown.
    /// </summary>
    private void ShowState() => Graphic?.Alpha = IsOn ? 1 : 0;
}
