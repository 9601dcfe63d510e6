/*
 * Keeps in OnHead whether the slug sits on a head, so that mood requests cannot replace its head
 * animations. The two jumps set and clear the flag, even when the jump animation itself does not
 * play.
 */
namespace Liftkeeper.Game.Animation;

/// <summary>The brain slug: on a head it ignores idle, anger and fright; its fright is anger and its panic a walk.</summary>
public sealed class SpaceSlimeAnimationControl : ClientAnimationControl
{
    private readonly string idleOnHeadName = "idle_head";
    private readonly string jumpOutHeadName = "jump_out_head";
    private readonly string jumpOnHeadName = "jump_to_head";

    public bool OnHead { get; private set; }

    public void SetSlimeJumpToHead(int timeScale)
    {
        SetAnimation(jumpOnHeadName, timeScale, false);
        OnHead = true;
    }

    public void SetSlimeJumpOutHead(int timeScale)
    {
        SetAnimation(jumpOutHeadName, timeScale, false);
        OnHead = false;
    }

    public void SetSlimeIdleHead(int timeScale) => SetAnimation(idleOnHeadName, timeScale, true);

    /// <summary>
    /// Clears the flag without playing a jump, so idle and moods are accepted again.
    /// </summary>
    public void DropCheckerOnHead() => OnHead = false;

    public override void SetIdle(float timeScale)
    {
        if (!OnHead)
            base.SetIdle(timeScale);
    }

    public override void SetClientAngry(int timeScale)
    {
        if (!OnHead)
            base.SetClientAngry(timeScale);
    }

    public override void SetClientScared(int timeScale)
    {
        if (!OnHead)
            base.SetClientAngry(timeScale);
    }

    /// <summary>
    /// Not held back by OnHead: a panic request replaces the head animation with the walk.
    /// </summary>
    public override void SetPanicRun(float timeScale) => SetWalk(timeScale);
}
