/*
 * Answers what size a child offers on an axis and whether its parent group should skip it. The
 * axis methods choose a width or height method, and those go through Get, which scans the object's
 * components on each call. Nothing is cached, so a layout element's sizes must be calculated
 * before its parent asks for them.
 */
namespace Liftkeeper.Engine.UI;

/// <summary>
/// The sizes an element offers to layout, combined from its layout elements: for each value, the highest priority
/// with an opinion (not negative) wins, the largest among equals. The preferred size is never below the minimum.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rt, int axis) => axis == 0 ? GetMinWidth(rt) : GetMinHeight(rt);

    public static float GetPreferredSize(RectTransform rt, int axis) => axis == 0 ? GetPreferredWidth(rt) : GetPreferredHeight(rt);

    public static float GetFlexibleSize(RectTransform rt, int axis) => axis == 0 ? GetFlexibleWidth(rt) : GetFlexibleHeight(rt);

    public static float GetMinWidth(RectTransform rt) => Get(rt, static e => e.MinWidth, 0f);

    public static float GetMinHeight(RectTransform rt) => Get(rt, static e => e.MinHeight, 0f);

    /// <summary>
    /// The two values may come from different components: a minimum of 50 with no opinion on
    /// preferred gives 50, not the fallback 0.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rt)
        => MathF.Max(GetMinWidth(rt), Get(rt, static e => e.PreferredWidth, 0f));

    public static float GetPreferredHeight(RectTransform rt)
        => MathF.Max(GetMinHeight(rt), Get(rt, static e => e.PreferredHeight, 0f));

    public static float GetFlexibleWidth(RectTransform rt) => Get(rt, static e => e.FlexibleWidth, 0f);

    public static float GetFlexibleHeight(RectTransform rt) => Get(rt, static e => e.FlexibleHeight, 0f);

    /// <summary>Whether the element stays out of its parent group's layout.</summary>
    public static bool IgnoresLayout(RectTransform rt)
    {
        IReadOnlyList<Component> components = rt.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // A disabled ignorer has no effect, so switching it off returns the child to the
            // layout.
            if (components[i] is ILayoutIgnorer { IgnoreLayout: true } && components[i] is Behaviour { IsActiveAndEnabled: true })
                return true;
        }

        return false;
    }

    /// <summary>
    /// Disabled behaviours are skipped. A LayoutElement (priority 1 by default) offering 80 beats a
    /// LayoutGroup (priority 0) offering 120, although it is smaller.
    /// </summary>
    private static float Get(RectTransform rt, Func<ILayoutElement, float> read, float fallback)
    {
        float value = fallback;
        int priority = int.MinValue;
        IReadOnlyList<Component> components = rt.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || components[i] is Behaviour { IsActiveAndEnabled: false })
                continue;
            float v = read(element);
            // Checked before the priority, so a high-priority element without an opinion doesn't
            // hide a lower one that has a value.
            if (v < 0f)
                continue;
            int p = element.LayoutPriority;
            if (p > priority)
            {
                priority = p;
                value = v;
            }
            else if (p == priority && v > value)
            {
                value = v;
            }
        }

        return value;
    }
}
