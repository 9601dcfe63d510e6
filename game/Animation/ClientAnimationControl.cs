using Liftkeeper.Engine;

namespace Liftkeeper.Game.Animation;

/// <summary>A guest's figure: the base animations and the guest's moods.</summary>
public class ClientAnimationControl : AnimationControl
{
    public const float TAKE_DAMAGE_DELAY = 0.8f;

    protected string scaredName = "sacred";
    protected string angryName = "angry";
    protected string flyName = "fly";
    protected string takeDamageName = "take_damage";
    protected string dazeName = "daze";
    protected string fanatLoveName = "fanat_love";
    private DelayedCallTween? dazeCall;

    public virtual void SetClientScared(int timeScale) => SetAnimation(scaredName, timeScale, true);

    public virtual void SetClientAngry(int timeScale) => SetAnimation(angryName, timeScale, true);

    public virtual void SetClientFly(int timeScale) => SetAnimation(flyName, timeScale, true);

    public virtual void SetFanatLove(int timeScale) => SetAnimation(fanatLoveName, timeScale, true);

    /// <summary>The hit once, then the daze a moment later.</summary>
    public virtual void SetClientTakeDamage(int timeScale)
    {
        SetAnimation(takeDamageName, timeScale, false);
        // One call per guest for its life: a hit makes no new tween.
        if (dazeCall is null)
            dazeCall = Tween.DelayedCall(TAKE_DAMAGE_DELAY, SetClientDaze);
        else
            dazeCall.Restart();
    }

    public void SetClientDaze()
    {
        dazeCall?.Kill();
        SetDirect(VisitorAnimation, dazeName, true);
        RecordLastAnimation(dazeName);
    }

    protected override void OnDestroy() => dazeCall?.Kill();
}
