using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// One flying element of the reward effect, moved frame by frame once started. It stays marked working
/// (<see cref="OnWork"/>) from its start until it is stopped or has finished; the manager reuses it only then.
/// </summary>
public abstract class ExpendableElement : Behaviour
{
    /// <summary>The highest progress per second of a flight.</summary>
    public float MaxFlyingSpeed { get; set; } = 2f;

    /// <summary>The progress per second a message starts its move with.</summary>
    public float StarterFlyingSpeed { get; set; } = 2f;

    public bool OnWork { get; protected set; }

    public RectTransform Rectangle => (RectTransform)Transform;

    /// <summary>The middle of the screen, where icons gather, in screen pixels with integer halves.</summary>
    protected static Vector3 ScreenCenter => new(Screen.Width / 2, Screen.Height / 2, 0f);

    public virtual void SetSize(Vector2 size) => Rectangle.SizeDelta = size;

    /// <summary>Shows the element and starts its flight from where <see cref="SetPositions"/> put it.</summary>
    public virtual void StartAnimation()
    {
        OnWork = true;
        GameObject.SetActive(true);
    }

    /// <summary>Ends the flight at once and hides the element.</summary>
    public virtual void StopAnimation()
    {
        OnWork = false;
        GameObject.SetActive(false);
    }

    /// <summary>The gathering law: fast at first, slowing down to its end.</summary>
    protected float Decelerate(ref float progress, float speed)
    {
        progress = MathF.Min(progress + speed * Time.DeltaTime, 1f);
        return Mathf.LerpUnclamped(MaxFlyingSpeed, 0.1f, progress);
    }

    /// <summary>The flying law: slow at first, speeding up to its end.</summary>
    protected float Accelerate(ref float progress, float speed)
    {
        progress = MathF.Min(progress + speed * Time.DeltaTime, 1f);
        return 0.1f + (MaxFlyingSpeed - 0.1f) * progress;
    }
}
