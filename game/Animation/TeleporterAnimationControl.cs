using Liftkeeper.Engine;

namespace Liftkeeper.Game.Animation;

/// <summary>The teleporting guest and its portal copy: it vanishes into a portal while the copy comes out at the target.</summary>
public sealed class TeleporterAnimationControl : ClientAnimationControl
{
    private readonly string portalInName = "portal_in";
    private readonly string portalOutName = "portal_out";

    /// <summary>The copy figure shown at the target cell during a teleport.</summary>
    public SkeletonAnimation? TeleporterCopyAnimation { get; set; }

    public Renderer? TeleporterCopyMesh => TeleporterCopyAnimation;

    public void SetTeleporterStartJump()
    {
        SetAnimation(portalInName, 1f, false);
        SetAnimation(portalOutName, 1f, false, TeleporterCopyAnimation);
    }

    public void SetTeleporterBaseJump(float timeScale) => SetAnimation(portalInName, timeScale, false);

    public void SetTeleporterCopyJump(float timeScale) => SetAnimation(portalOutName, timeScale, false, TeleporterCopyAnimation);

    public void SetTeleporterIdle()
    {
        SetDirect(VisitorAnimation, idleName, false);
        SetDirect(TeleporterCopyAnimation, idleName, false);
    }

    public override void TurnLeft()
    {
        base.TurnLeft();
        SetScaleX(TeleporterCopyAnimation, 1f);
    }

    public override void TurnRight()
    {
        base.TurnRight();
        SetScaleX(TeleporterCopyAnimation, -1f);
    }
}
