using Liftkeeper.Engine;

namespace Module.General.Tooltips;

/// <summary>Hands the tooltip service the container of its scene's tooltips.</summary>
public sealed class TooltipHandler : Behaviour
{
    public Transform? tooltipParentContainer;
    public Camera? customUICamera;

    protected override void Start()
    {
        Tooltips.SetParent(tooltipParentContainer);
        Tooltips.SetUICamera(customUICamera);
    }
}
