/*
 * Shows four tooltips round one target through the static service, one per side; a target left
 * null only logs an error.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Module.General.Tooltips;

/// <summary>Sample: four tooltips round one target and one under another.</summary>
public sealed class Example : Behaviour
{
    public ITooltipRect? target1;
    public ITooltipRect? target2;

    protected override void Start()
    {
        Tooltips.ShowTooltip("This is a tooltip 1 R.", target1, Orientation.Right);
        Tooltips.ShowTooltip("This is a tooltip 2 A.", target1, Orientation.Above);
        Tooltips.ShowTooltip("This is a tooltip 3 L.", target1, Orientation.Left);
        Tooltips.ShowTooltip("This is a tooltip 4 B.", target1, Orientation.Below);
        // Y 1 puts the pivot on the panel's top edge, so this counts as Below; X 0.85 sets the
        // panel mostly left of the target's centre.
        Tooltips.ShowTooltip("This is a tooltip X.", target2, new Vector2(0.85f, 1f));
    }
}
