/*
 * Keeps a tooltip's settings, target and pivot, and turns them into layout and position calls on
 * its view. Awake measures the tip and loads the default settings; the service then sets text,
 * pivot and target, and initialises again. Size setters lead to ReCalculateSize; offsets, text,
 * pivot and target lead to RecalculatePosition, which does nothing until a target is set. The view
 * must be there before Awake, or the tip is switched off.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Module.General.Tooltips;

/// <summary>
/// A small text panel placed next to a target, on the side its pivot names, with an optional tip pointing at it.
/// The template builder sets <see cref="View"/> (the panel's interface parts) before the copy wakes.
/// </summary>
public class Tooltip : Behaviour
{
    public const string NoTipWarning = "Tooltip doesn't have tip. \"UseTip\" set to false.";

    public bool useTip = true;
    public Settings defaultSettings;

    private readonly Dictionary<Orientation, float> tipRotationAngle = new()
    {
        [Orientation.Above] = 0f,
        [Orientation.Right] = -90f,
        [Orientation.Below] = -180f,
        [Orientation.Left] = -270f,
    };

    /// <summary>
    /// Working copy of defaultSettings; each Initialize overwrites it, so values set through the
    /// properties before that call are lost.
    /// </summary>
    private Settings settings;
    private float tipLength;
    private ITooltipRect? target;
    private ITooltipRect? parent;
    private Vector2 pivot = new(0.5f, 0f);

    public ITooltipView? View { get; set; }

    public Settings CurrentSettings => settings;

    public Vector2 Pivot => pivot;

    public float TipLength => tipLength;

    public AutoSizeSettings AutoSize
    {
        get => settings.autosize;
        set
        {
            settings.autosize = value;
            ReCalculateSize();
        }
    }

    public bool UseTip
    {
        get => useTip;
        set
        {
            ITooltipTip? tip = View?.Tip;
            if (tip is null)
            {
                Log.Warning(NoTipWarning, this);
                useTip = false;
                tipLength = 0f;
                return;
            }

            useTip = value;
            // The part of the tip below its pivot widens the gap: height 20 with pivot 0.5 adds
            // 10. The panel moves only at the next RecalculatePosition.
            tipLength = tip.Height * tip.PivotY;
        }
    }

    public float TextSize
    {
        get => settings.textSize;
        set
        {
            settings.textSize = value;
            ReCalculateSize();
        }
    }

    public Vector2 Size
    {
        get => settings.size;
        set
        {
            settings.size = value;
            ReCalculateSize();
        }
    }

    public float OffsetTarget
    {
        get => settings.targetOffset;
        set
        {
            settings.targetOffset = value;
            RecalculatePosition();
        }
    }

    public float OffsetScreen
    {
        get => settings.screenOffset;
        set
        {
            settings.screenOffset = value;
            RecalculatePosition();
        }
    }

    /// <summary>Takes the default settings and the parent's rectangle, and applies the size mode.</summary>
    public virtual void Initialize()
    {
        settings = defaultSettings;
        // Without a parent rectangle this is null, and the target's bounds then come in its own
        // coordinates.
        parent = Transform.Parent?.GameObject.GetComponent<ITooltipRect>();
        ReCalculateSize();
    }

    public virtual void SetText(string text)
    {
        View?.SetText(text);
        RecalculatePosition();
    }

    public void SetPivot(Vector2 value)
    {
        // A refused pivot leaves the previous one in force, so the panel stays where it was.
        if (!Tooltips.IsPivotValid(value))
        {
            Log.Error($"Wrong pivot ${value}!", this);
            return;
        }

        pivot = value;
        View?.SetPivot(value);
        RecalculatePosition();
    }

    public virtual void SetTarget(ITooltipRect? value)
    {
        target = value;
        RecalculatePosition();
    }

    public virtual void ReCalculateSize()
    {
        // The cast drops the fraction: 14.9 becomes 14. Custom yields no layout, so the view keeps
        // its present size.
        int fontSize = (int)settings.textSize;
        TooltipSizeLayout? layout = settings.autosize switch
        {
            AutoSizeSettings.None => new TooltipSizeLayout(true, true, false, false, settings.size, fontSize),
            AutoSizeSettings.RectSize => new TooltipSizeLayout(false, true, true, false, null, fontSize),
            AutoSizeSettings.TextSize => new TooltipSizeLayout(true, false, false, true, settings.size, null),
            _ => null,
        };
        if (layout is TooltipSizeLayout apply)
            View?.ApplySize(apply);
    }

    public virtual void RecalculatePosition()
    {
        if (!Tooltips.IsPivotValid(pivot) || target is null)
            return;
        // A valid pivot lies on exactly one edge and never a corner, so only one axis is shifted.
        // With offset 10, tip length 5 and pivot (0, 0.5), x is 15 and y is 0: the panel's left
        // edge stands right of the target's centre.
        bool edgeX = pivot.X == 0f || pivot.X == 1f;
        bool edgeY = pivot.Y == 0f || pivot.Y == 1f;
        float gap = settings.targetOffset + tipLength;
        float x = edgeX ? (pivot.X == 1f ? -gap : gap) : 0f;
        float y = edgeY ? (pivot.Y == 1f ? -gap : gap) : 0f;

        if (useTip && View?.Tip is ITooltipTip tip && Tooltips.TryPivotToOrientation(pivot, out Orientation side))
            tip.Place(pivot, tipRotationAngle[side]);

        Rect bounds = target.GetBounds(parent);
        View?.SetAnchoredPosition(bounds.Center + new Vector2(x, y));
    }

    /// <summary>The creation step: switch the tip as stored, then initialise.</summary>
    protected override void Awake()
    {
        // Assigning the field to its own property runs the setter, which measures the tip or turns
        // it off.
        UseTip = useTip;
        Initialize();
    }
}
