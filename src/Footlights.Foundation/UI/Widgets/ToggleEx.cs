/*
 * Keeps the state in one field that only Set writes: Set stores the value, lets the group overrule
 * it, updates the visuals and then raises the event if asked. Membership follows activity, as
 * OnDisable leaves the group but keeps the reference with which OnEnable joins it again.
 */
namespace Footlights.Foundation.UI.Widgets;

/// <summary>A toggle with one panel for on and another for off, which may belong to an exclusive group.</summary>
public sealed class ToggleEx : Toggle
{
    private const float FadeSeconds = 0.1f;

    private ToggleGroupEx? m_GroupEx;
    private bool m_IsOnEx;
    private Tween? _fade;

    public Image? BackgroundSubPanel { get; set; }

    public Image? CheckmarkSubPanel { get; set; }

    /// <summary>Whether a change fades the graphic, or shows at once.</summary>
    public bool HasTransition { get; set; } = true;

    public bool isOn { get => m_IsOnEx; set => Set(value, sendCallback: true); }

    public override bool IsOn { get => isOn; set => isOn = value; }

    /// <summary>The toggle is listed in its group only while it is active.</summary>
    public ToggleGroupEx? group
    {
        get => m_GroupEx;
        set
        {
            SetToggleGroup(value, setMemberValue: true);
            PlayEffect(instant: true);
        }
    }

    public override void SetIsOnWithoutNotify(bool value) => Set(value, sendCallback: false);

    /// <summary>
    /// Assigning the group to itself runs the setter for its effects: the toggle is registered
    /// again and its visuals are set at once.
    /// </summary>
    protected override void OnEnable() => group = m_GroupEx;

    protected override void Start() => PlayEffect(instant: true);

    protected override void OnDisable()
    {
        SetToggleGroup(null, setMemberValue: false);
        base.OnDisable();
    }

    private void Set(bool value, bool sendCallback)
    {
        if (value == m_IsOnEx)
        {
            return;
        }

        m_IsOnEx = value;
        // Switching off is refused when the group would have no toggle on and does not allow that:
        // the value goes from true to false, and the next line puts it back to true.
        if (m_GroupEx is not null && IsRunning && (value || !(m_GroupEx.AnyTogglesOn() || m_GroupEx.allowSwitchOff)))
        {
            m_IsOnEx = true;
            m_GroupEx.NotifyToggleOn(this);
        }

        PlayEffect(instant: !HasTransition);
        if (sendCallback)
        {
            RaiseValueChanged();
        }
    }

    private void SetToggleGroup(ToggleGroupEx? newGroup, bool setMemberValue)
    {
        // Leaving comes before the field changes, or the old group would keep this toggle listed.
        m_GroupEx?.UnregisterToggle(this);
        if (setMemberValue)
        {
            m_GroupEx = newGroup;
        }

        if (newGroup is not null && IsRunning)
        {
            newGroup.RegisterToggle(this);
            if (isOn)
            {
                newGroup.NotifyToggleOn(this);
            }
        }
    }

    private void PlayEffect(bool instant)
    {
        if (Graphic is null)
        {
            return;
        }

        // An unfinished fade is stopped first, so that two tweens never drive the same graphic.
        _fade?.Kill();
        _fade = Graphic.FadeTo(isOn ? 1 : 0, FadeSeconds);
        _fade.IgnoresTimeScale = true;
        if (instant)
        {
            // Completing the tween at once puts the graphic at its end value, 1 for on or 0 for
            // off, within this call.
            _fade.Kill(complete: true);
        }

        CheckmarkSubPanel?.SetActive(isOn);
        BackgroundSubPanel?.SetActive(!isOn);
    }
}
