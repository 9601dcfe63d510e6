using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The back-key stack of the game scene. Each open window pushes an entry and removes it when it closes; the back
/// key (released this frame) runs the action of the topmost entry and leaves the entry in place, since removing it
/// is its owner's job when the window actually closes.
/// </summary>
public sealed class SystemControlButtonsManager : Behaviour
{
    /// <summary>Kinds of window, as tags for the interface.</summary>
    public enum OpenedWindow
    {
        notOpened = 0,
        standartPanel = 1,
        rewardPanelOpened = 2,
        winPanelOpened = 3,
        losePanelOpened = 4,
        shopOrWardorobeOpened = 5,
    }

    private static readonly EngineScoped<SystemControlButtonsManager> instance = new();

    // The last element is the top of the stack.
    private readonly List<BackKeyEntry> cancelationMap = new();

    public static SystemControlButtonsManager? Instance => instance.Value;

    /// <summary>How many entries the stack holds.</summary>
    public int Count => cancelationMap.Count;

    /// <summary>The top entry, or null when the stack is empty.</summary>
    public BackKeyEntry? Top => cancelationMap.Count > 0 ? cancelationMap[^1] : null;

    /// <summary>Registers this manager unless a live one is registered already. The level root calls it while it is being created.</summary>
    public void Init()
    {
        if (Instance is null)
            instance.Set(this);
    }

    /// <summary>Puts an entry on top; an owner may push more than one.</summary>
    public void PushTarget(object target, Action? action)
    {
        ArgumentNullException.ThrowIfNull(target);
        cancelationMap.Add(new BackKeyEntry(target, action));
    }

    /// <summary>
    /// Removes the topmost entry of <paramref name="target"/>, wherever it stands. A window closed by its own button
    /// while another lay above it leaves no stale entry behind, so a later back key never reruns its close action.
    /// </summary>
    public void PopTarget(object target)
    {
        for (int i = cancelationMap.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(cancelationMap[i].Target, target))
            {
                cancelationMap.RemoveAt(i);
                return;
            }
        }
    }

    public void ClearMap() => cancelationMap.Clear();

    protected override void Update()
    {
        if (!Input.BackKeyUp || cancelationMap.Count == 0)
            return;
        cancelationMap[^1].Action?.Invoke();
    }

    protected override void OnDestroy() => instance.Clear(this);
}
