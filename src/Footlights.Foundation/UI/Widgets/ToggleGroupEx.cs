/*
 * Switches the other registered toggles off when one reports through NotifyToggleOn that it went
 * on. The group stores no selection: which toggles are on is read from their isOn each time.
 */
namespace Footlights.Foundation.UI.Widgets;

/// <summary>Keeps at most one of its active toggles on, and, unless it allows switching off, at least one.</summary>
public sealed class ToggleGroupEx : Component
{
    private readonly List<ToggleEx> m_Toggles = [];

    public bool allowSwitchOff { get; set; }

    public void RegisterToggle(ToggleEx toggle)
    {
        if (!m_Toggles.Contains(toggle))
        {
            m_Toggles.Add(toggle);
        }
    }

    public void UnregisterToggle(ToggleEx toggle) => m_Toggles.Remove(toggle);

    public void NotifyToggleOn(ToggleEx toggle)
    {
        ValidateToggleIsInGroup(toggle);
        SwitchOff(except: toggle);
    }

    public void ValidateToggleIsInGroup(ToggleEx? toggle)
    {
        if (toggle is null || !m_Toggles.Contains(toggle))
        {
            throw new ArgumentException($"ToggleEx {toggle} is not part of ToggleGroup {this}");
        }
    }

    public bool AnyTogglesOn() => ActiveToggles().Any();

    /// <summary>
    /// The query runs anew at each enumeration, so a loop that adds or removes toggles on the way
    /// throws at its next step; such a loop needs a copy, as SwitchOff makes.
    /// </summary>
    public IEnumerable<ToggleEx> ActiveToggles() => m_Toggles.Where(toggle => toggle.isOn);

    public void SetAllTogglesOff()
    {
        var wasAllowed = allowSwitchOff;
        // Raised only for this pass and then put back, so the caller's setting outlasts the call.
        allowSwitchOff = true;
        SwitchOff(except: null);
        allowSwitchOff = wasAllowed;
    }

    private void SwitchOff(ToggleEx? except)
    {
        // A listener may take toggles out of the group.
        foreach (var toggle in m_Toggles.Where(toggle => toggle != except).ToArray())
        {
            toggle.isOn = false;
        }
    }
}
