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
    // One call per guest for its life, made with it: a hit makes no new tween.
    private readonly RepeatableDelayedCall dazeCall;

    public ClientAnimationControl() => dazeCall = new RepeatableDelayedCall(TAKE_DAMAGE_DELAY, SetClientDaze);

    public virtual void SetClientScared(int timeScale) => SetAnimation(scaredName, timeScale, true);

    public virtual void SetClientAngry(int timeScale) => SetAnimation(angryName, timeScale, true);

    public virtual void SetClientFly(int timeScale) => SetAnimation(flyName, timeScale, true);

    public virtual void SetFanatLove(int timeScale) => SetAnimation(fanatLoveName, timeScale, true);

    /// <summary>The hit once, then the daze a moment later.</summary>
    public virtual void SetClientTakeDamage(int timeScale)
    {
        SetAnimation(takeDamageName, timeScale, false);
        dazeCall.Schedule();
    }

    public void SetClientDaze()
    {
        dazeCall.Cancel();
        SetDirect(VisitorAnimation, dazeName, true);
        RecordLastAnimation(dazeName);
    }

    protected override void OnDestroy() => dazeCall.Cancel();
}
