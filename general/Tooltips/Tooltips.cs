using System.Numerics;
using Liftkeeper.Engine;

namespace Module.General.Tooltips;

/// <summary>
/// The tooltip service: <see cref="ShowTooltip(string, ITooltipRect?, Vector2, string)"/> makes a tooltip from a
/// template of <see cref="TooltipsSettings"/>, places it in the container a scene's <see cref="TooltipHandler"/> set,
/// and points it at the target. The caller owns the tooltip: the service keeps no list and has no closing call.
/// </summary>
public sealed class Tooltips : MonoSingleton<Tooltips>
{
    private Transform? tooltipParentContainer;

    public static Transform? ParentContainer => Instance?.tooltipParentContainer;

    public static Tooltip? ShowTooltip(string text, ITooltipRect? target, Orientation orientation = Orientation.Below, string template = TooltipsSettings.DEFAULT_TEMPLATE_ID)
        => ShowTooltip(text, target, OrientationToPivot(orientation), template);

    public static Tooltip? ShowTooltip(string text, ITooltipRect? target, Vector2 pivot, string template = TooltipsSettings.DEFAULT_TEMPLATE_ID)
    {
        if (target is null)
        {
            Log.Error("You didn't set target for tooltip!");
            return null;
        }

        Prefab? prefab = TooltipsSettings.Instance.GetTemplate(template);
        Tooltip? tooltip = prefab is null ? null : InstantiateTooltip(prefab);
        if (tooltip is null)
        {
            Log.Error("You don't have neither templates \"" + template + "\" or default. Do it in <b>TooltipsSettings</b> at <i>Resources/TooltipsSettings</i>");
            return null;
        }

        tooltip.SetText(text);
        tooltip.SetPivot(pivot);
        tooltip.SetTarget(target);
        tooltip.Initialize();
        return tooltip;
    }

    public static Vector2 OrientationToPivot(Orientation orientation) => orientation switch
    {
        Orientation.Below => new Vector2(0.5f, 1f),
        Orientation.Left => new Vector2(1f, 0.5f),
        Orientation.Right => new Vector2(0f, 0.5f),
        _ => new Vector2(0.5f, 0f),
    };

    /// <summary>False (and <see cref="Orientation.Above"/>) for an invalid pivot.</summary>
    public static bool TryPivotToOrientation(Vector2 pivot, out Orientation orientation)
    {
        orientation = Orientation.Above;
        if (!IsPivotValid(pivot))
            return false;
        if (pivot.X == 1f)
            orientation = Orientation.Left;
        else if (pivot.X == 0f)
            orientation = Orientation.Right;
        else if (pivot.Y == 1f)
            orientation = Orientation.Below;
        return true;
    }

    /// <summary>On the middle part of an edge of the unit square: corners and inner points are not.</summary>
    public static bool IsPivotValid(Vector2 pivot)
    {
        bool onVerticalEdge = (pivot.X == 0f || pivot.X == 1f) && pivot.Y > 0f && pivot.Y < 1f;
        bool onHorizontalEdge = (pivot.Y == 0f || pivot.Y == 1f) && pivot.X > 0f && pivot.X < 1f;
        return onVerticalEdge || onHorizontalEdge;
    }

    public static void SetParent(Transform? container)
    {
        if (Instance is Tooltips service)
            service.tooltipParentContainer = container;
    }

    /// <summary>Accepted for the interface camera of a scene; nothing is kept.</summary>
    public static void SetUICamera(Camera? camera)
    {
    }

    // A template whose copy carries no tooltip counts as missing.
    private static Tooltip? InstantiateTooltip(Prefab prefab)
    {
        GameObject copy = prefab.Instantiate(ParentContainer);
        Tooltip? tooltip = copy.GetComponent<Tooltip>();
        if (tooltip is null)
            EngineObject.DestroyImmediate(copy);
        return tooltip;
    }
}
