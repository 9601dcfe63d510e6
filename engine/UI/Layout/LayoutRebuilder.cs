namespace Liftkeeper.Engine.UI;

/// <summary>
/// Rebuilds the layout under a root: sizes are gathered children first, then set parents first, all of the
/// horizontal axis before the vertical one (heights of wrapped text depend on the widths just set). The engine does
/// this at the end of the frame for what changed; <see cref="ForceRebuildLayoutImmediate"/> does it now.
/// </summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform rt)
    {
        if (rt.IsAlive && rt.GameObject.ActiveInHierarchy)
            Rebuild(rt);
    }

    /// <summary>Queues the layout that contains <paramref name="rt"/> for the end of the frame.</summary>
    public static void MarkLayoutForRebuild(RectTransform rt) => UiSystem.MarkLayoutForRebuild(rt);

    internal static void Rebuild(RectTransform root)
    {
        Calculate(root, 0);
        Control(root, 0);
        Calculate(root, 1);
        Control(root, 1);
    }

    internal static bool HasActiveLayoutGroup(RectTransform rt) => rt.GameObject.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true };

    internal static bool HasActiveController(RectTransform rt)
    {
        IReadOnlyList<Component> components = rt.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController && components[i] is Behaviour { IsActiveAndEnabled: true })
                return true;
        }

        return false;
    }

    private static void Calculate(RectTransform rt, int axis)
    {
        if (!rt.GameObject.ActiveInHierarchy)
            return;
        if (HasActiveLayoutGroup(rt))
        {
            for (int i = 0; i < rt.ChildCount; i++)
            {
                if (rt.GetChild(i) is RectTransform child)
                    Calculate(child, axis);
            }
        }

        IReadOnlyList<Component> components = rt.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || components[i] is Behaviour { IsActiveAndEnabled: false })
                continue;
            if (axis == 0)
                element.CalculateLayoutInputHorizontal();
            else
                element.CalculateLayoutInputVertical();
        }
    }

    private static void Control(RectTransform rt, int axis)
    {
        if (!rt.GameObject.ActiveInHierarchy)
            return;
        bool any = false;
        IReadOnlyList<Component> components = rt.GameObject.Components;
        // Fitters size the element before its group places the children inside it.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not ILayoutController controller || components[i] is not Behaviour { IsActiveAndEnabled: true })
                    continue;
                if ((controller is ILayoutSelfController) != (pass == 0))
                    continue;
                any = true;
                if (axis == 0)
                    controller.SetLayoutHorizontal();
                else
                    controller.SetLayoutVertical();
            }
        }

        if (!any)
            return;
        for (int i = 0; i < rt.ChildCount; i++)
        {
            if (rt.GetChild(i) is RectTransform child)
                Control(child, axis);
        }
    }
}
