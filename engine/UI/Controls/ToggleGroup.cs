/*
 * Tracks registered toggles and switches them off through Toggle.Set, which calls back here to
 * check or enforce the rule. The group never turns a toggle on itself, so it may start with none
 * on.
 */
namespace Liftkeeper.Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one, unless <see cref="AllowSwitchOff"/>).</summary>
public sealed class ToggleGroup : UiBehaviour
{
    private readonly List<Toggle> toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public bool AnyTogglesOn()
    {
        foreach (Toggle t in toggles)
        {
            if (t.IsOn)
                return true;
        }

        return false;
    }

    public void SetAllTogglesOff(bool notify = true)
    {
        bool allow = AllowSwitchOff;
        // Without lifting the rule, Set would refuse to switch off the last toggle still on. The
        // previous setting is put back after the loop.
        AllowSwitchOff = true;
        using ScratchList<Toggle> snapshot = ScratchList<Toggle>.Rent();
        // Listeners run inside the loop and may add or remove toggles, which would break
        // enumeration of the live list.
        snapshot.Items.AddRange(toggles);
        foreach (Toggle t in snapshot.Items)
            t.Set(false, notify);
        AllowSwitchOff = allow;
    }

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal bool IsOnlyOneOn(Toggle toggle)
    {
        foreach (Toggle t in toggles)
        {
            if (t != toggle && t.IsOn)
                return false;
        }

        return toggle.IsOn;
    }

    /// <summary>
    /// Expects the toggle passed in to be on already, and leaves it untouched.
    /// </summary>
    internal void NotifyToggleOn(Toggle on, bool notify)
    {
        bool allow = AllowSwitchOff;
        AllowSwitchOff = true;
        using ScratchList<Toggle> snapshot = ScratchList<Toggle>.Rent();
        snapshot.Items.AddRange(toggles);
        foreach (Toggle t in snapshot.Items)
        {
            if (t != on)
                t.Set(false, notify);
        }

        AllowSwitchOff = allow;
    }
}
