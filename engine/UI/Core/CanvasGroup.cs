namespace Liftkeeper.Engine.UI;

/// <summary>
/// Fades and locks a whole subtree: <see cref="Alpha"/> multiplies into every graphic below, <see cref="Interactable"/>
/// false disables every control below, <see cref="BlocksRaycasts"/> false lets the pointer pass through.
/// A group with <see cref="IgnoreParentGroups"/> starts afresh instead of combining with the groups above it.
/// </summary>
public sealed class CanvasGroup : UiBehaviour
{
    private float alpha = 1f;
    private bool interactable = true;

    public float Alpha
    {
        get => alpha;
        set => alpha = Mathf.Clamp01(value);
    }

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value)
                return;
            interactable = value;
            Selectable.RefreshBelow(GameObject);
        }
    }

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups at and above <paramref name="go"/> let its controls be used.</summary>
    public static bool AllowsInteraction(GameObject go)
    {
        for (Transform? t = go.Transform; t is not null; t = t.Parent)
        {
            if (t is RectTransform rt && rt.GroupSlot is { } group && group.IsActiveAndEnabled)
            {
                if (!group.interactable)
                    return false;
                if (group.IgnoreParentGroups)
                    return true;
            }
        }

        return true;
    }

    internal override void Register(RectTransform rt) => rt.GroupSlot = this;

    internal override void Unregister(RectTransform rt)
    {
        if (rt.GroupSlot == this)
            rt.GroupSlot = null;
    }

    internal override void OnUiEnabled() => Selectable.RefreshBelow(GameObject);

    internal override void OnUiDisabled() => Selectable.RefreshBelow(GameObject);
}
