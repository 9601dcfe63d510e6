using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// The dragon's figure: it flies in ("1_fly", then "2_wave" looping after <see cref="STANDART_ANIMATION_LENGHT"/>
/// seconds); sent away it dances with its fans ("3_fans" for <see cref="LONG_ANIMATION_LENGHT"/> seconds), leaves
/// ("4_leaves") and reports itself gone once, <see cref="STANDART_ANIMATION_LENGHT"/> seconds after that. The waits
/// are never cancelled: a dragon sent away while flying in still turns to its wave when its call comes.
/// </summary>
public sealed class ChinaDragonAnimationControl : FloorEventAnimator
{
    public const string ACTIVATE_ANIMATION_NAME = "1_fly";
    public const string IDLE_ANIMATION_NAME = "2_wave";
    public const string FUNNY_ANIMATION_NAME = "3_fans";
    public const string DEACTIVATE_ANIMATION_NAME = "4_leaves";
    public const float STANDART_ANIMATION_LENGHT = 1.33f;
    public const float LONG_ANIMATION_LENGHT = 2.5f;

    private Action? chinaDragonAction;
    private Action? idle;
    private Action? deactivate;
    private Action? disable;

    public void SetDeactivateAction(Action? action) => chinaDragonAction = action;

    public void SetDragonAppear()
    {
        Play(ACTIVATE_ANIMATION_NAME, false);
        Tween.DelayedCall(STANDART_ANIMATION_LENGHT, idle ??= SetDragonIdle);
    }

    public void SetDragonIdle() => Play(IDLE_ANIMATION_NAME, true);

    public void SetDragonDisappear()
    {
        Play(FUNNY_ANIMATION_NAME, false);
        Tween.DelayedCall(LONG_ANIMATION_LENGHT, deactivate ??= SetDragonDeactivate);
    }

    public void SetDragonDeactivate()
    {
        Play(DEACTIVATE_ANIMATION_NAME, false);
        Tween.DelayedCall(STANDART_ANIMATION_LENGHT, disable ??= DisableDragonAnimator);
    }

    public void DisableDragonAnimator()
    {
        Action? action = chinaDragonAction;
        chinaDragonAction = null;
        action?.Invoke();
    }
}
