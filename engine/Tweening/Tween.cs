namespace Liftkeeper.Engine;

/// <summary>
/// Handle of one tween. A root tween is stepped by the <see cref="TweenManager"/> it was created under;
/// a tween placed in a <see cref="Sequence"/> is driven by that sequence and ignores its own controls.
/// Settings and callbacks are set through <see cref="TweenSettingsExtensions"/> so that they return the concrete type.
/// </summary>
public abstract partial class Tween
{
    private readonly TweenManager manager;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onStepComplete;
    private Action? onComplete;
    private Action? onKill;
    private Func<float, float>? customEase;
    private float delayElapsed;
    private float position;
    private float seekTime = float.NegativeInfinity;
    private bool isPlaying = true;
    private int restarts;

    private protected Tween(float duration, Ease defaultEase)
    {
        Duration = MathF.Max(0f, duration);
        EaseType = defaultEase;
        manager = TweenManager.Current;
        manager.Register(this);
    }

    /// <summary>Alive: not yet completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && isPlaying && (Parent is null || Parent.IsPlaying);

    public bool IsComplete { get; private set; }

    public bool HasStarted { get; private set; }

    public bool IsNested => Parent is not null;

    /// <summary>Length of one loop in seconds, without the delay.</summary>
    public float Duration { get; private set; }

    public float Delay { get; private set; }

    /// <summary>Number of loops; -1 repeats forever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public int CompletedLoops { get; private set; }

    /// <summary>Time played since the delay ended, over all loops.</summary>
    public float Elapsed => IsComplete ? Duration * Loops : CompletedLoops * Duration + position;

    public Ease EaseType { get; private set; }

    public bool IgnoreTimeScale { get; private set; }

    public object? Target { get; private set; }

    public object? Id { get; private set; }

    internal Sequence? Parent { get; private set; }

    internal bool IsRegistered { get; set; }

    /// <summary>In one of the manager's lists (released tweens stay there until its next update).</summary>
    internal bool IsListed { get; set; }

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    internal float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Stops the tween for good. With <paramref name="complete"/> it first jumps to its end, running its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive || Parent is not null)
            return;
        if (complete)
        {
            Complete();
            if (!IsActive)
                return;
        }

        Terminate();
    }

    /// <summary>
    /// Plays the tween again from its very beginning, whether it still runs, completed or was killed, with its
    /// settings and callbacks; a value tween reads its start value again after the delay. Code that repeats the
    /// same tween keeps one and restarts it instead of making a new one each time. Sequences are built anew.
    /// </summary>
    public void Restart()
    {
        if (this is Sequence)
            throw new InvalidOperationException("A sequence cannot be restarted; build a new one.");
        if (Parent is not null)
            throw new InvalidOperationException("A tween inside a sequence follows its sequence.");
        restarts++;
        seekTime = float.NegativeInfinity;
        delayElapsed = 0f;
        position = 0f;
        CompletedLoops = 0;
        IsComplete = false;
        HasStarted = false;
        isPlaying = true;
        IsActive = true;
        manager.Register(this);
    }

    /// <summary>Jumps to the end (the end of the current loop for endless loops) and completes.</summary>
    public void Complete()
    {
        if (!IsActive || Parent is not null)
            return;
        if (Loops < 0)
            Loops = CompletedLoops + 1;
        Step(float.PositiveInfinity);
    }

    internal void PauseInternal() => isPlaying = false;

    internal void PlayInternal() => isPlaying = true;

    internal void SetEaseInternal(Ease ease)
    {
        EaseType = ease;
        customEase = null;
    }

    internal void SetEaseInternal(Func<float, float> ease) => customEase = ease ?? throw new ArgumentNullException(nameof(ease));

    internal void SetDurationInternal(float duration) => Duration = MathF.Max(0f, duration);

    internal void SetDelayInternal(float delay) => Delay = MathF.Max(0f, delay);

    internal void SetLoopsInternal(int loops, LoopType loopType)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = loopType;
    }

    internal void SetUpdateInternal(bool ignoreTimeScale) => IgnoreTimeScale = ignoreTimeScale;

    internal void SetTargetInternal(object? target) => Target = target;

    internal void SetIdInternal(object? id) => Id = id;

    internal void SetOnStart(Action? action) => onStart = action;

    internal void SetOnUpdate(Action? action) => onUpdate = action;

    internal void SetOnStepComplete(Action? action) => onStepComplete = action;

    internal void SetOnComplete(Action? action) => onComplete = action;

    internal void SetOnKill(Action? action) => onKill = action;

    internal bool Matches(object targetOrId)
        => ReferenceEquals(Target, targetOrId) || (Id is not null && Id.Equals(targetOrId));

    /// <summary>Advances a root tween by one frame's time; called by the manager.</summary>
    internal void Advance(float deltaTime)
    {
        if (IsActive && isPlaying && Parent is null)
            Step(deltaTime);
    }

    /// <summary>Puts a nested tween at <paramref name="time"/> on its own timeline (delay included).</summary>
    internal void Seek(float time)
    {
        if (!IsActive)
            return;
        float full = FullDuration;
        if (time > full)
            time = full;
        if (time == seekTime)
            return;
        bool forward = time > seekTime;
        seekTime = time;

        if (time < Delay)
        {
            delayElapsed = MathF.Max(0f, time);
            if (!HasStarted)
                return;
            CompletedLoops = 0;
            position = 0f;
            IsComplete = false;
            ShowStart();
            onUpdate?.Invoke();
            return;
        }

        delayElapsed = Delay;
        if (!HasStarted)
            Begin();

        bool reachedEnd = time >= full;
        int loop;
        float loopPosition;
        if (reachedEnd || Duration <= 0f)
        {
            loop = Loops - 1;
            loopPosition = Duration;
        }
        else
        {
            float local = time - Delay;
            loop = Math.Min((int)(local / Duration), Loops - 1);
            loopPosition = MathF.Min(local - loop * Duration, Duration);
        }

        if (forward)
        {
            while (CompletedLoops < loop)
            {
                Evaluate(Duration, CompletedLoops);
                onUpdate?.Invoke();
                CompletedLoops++;
                onStepComplete?.Invoke();
            }
        }

        CompletedLoops = loop;
        position = loopPosition;
        Evaluate(loopPosition, loop);
        onUpdate?.Invoke();

        if (!reachedEnd)
        {
            IsComplete = false;
            return;
        }

        if (forward && !IsComplete)
        {
            CompletedLoops = Loops;
            IsComplete = true;
            onStepComplete?.Invoke();
            onComplete?.Invoke();
        }
    }

    /// <summary>Back to the start of the timeline, showing the start state; used when a sequence restarts a loop.</summary>
    internal virtual void Rewind()
    {
        seekTime = float.NegativeInfinity;
        delayElapsed = 0f;
        position = 0f;
        CompletedLoops = 0;
        IsComplete = false;
        if (HasStarted)
            ShowStart();
    }

    internal void AttachTo(Sequence parent)
    {
        if (!IsActive)
            throw new InvalidOperationException("A killed or completed tween cannot be added to a sequence.");
        if (Parent is not null)
            throw new InvalidOperationException("The tween already belongs to a sequence.");
        if (HasStarted)
            throw new InvalidOperationException("A tween that has started cannot be added to a sequence.");
        manager.Release(this);
        Parent = parent;
        if (Loops < 0)
            Loops = 1;
    }

    /// <summary>Marks a nested tween dead when its sequence dies.</summary>
    internal void TerminateNested()
    {
        if (!IsActive)
            return;
        IsActive = false;
        OnTerminated();
        onKill?.Invoke();
    }

    /// <summary>Marks the tween dead without any callback.</summary>
    internal virtual void Discard()
    {
        IsActive = false;
        IsRegistered = false;
    }

    /// <summary>Eased fraction of one loop.</summary>
    private protected float EaseFraction(float fraction)
        => customEase is not null ? customEase(fraction) : EaseFunctions.Evaluate(EaseType, fraction);

    /// <summary>Reads start values and the like, once, when the delay has passed.</summary>
    private protected virtual void OnBegin()
    {
    }

    /// <summary>Shows the state at <paramref name="loopPosition"/> (0..Duration) of loop <paramref name="loopIndex"/>.</summary>
    private protected abstract void Evaluate(float loopPosition, int loopIndex);

    /// <summary>Shows the state before the first loop, when a sequence moves back before this tween.</summary>
    private protected virtual void ShowStart() => Evaluate(0f, 0);

    private protected virtual void OnTerminated()
    {
    }

    private void Step(float deltaTime)
    {
        if (!(deltaTime > 0f))
            deltaTime = 0f;
        if (delayElapsed < Delay)
        {
            delayElapsed += deltaTime;
            if (delayElapsed < Delay)
                return;
            deltaTime = delayElapsed - Delay;
            delayElapsed = Delay;
        }

        if (!HasStarted)
        {
            Begin();
            if (!IsActive)
                return;
        }

        position += deltaTime;
        while (position >= Duration)
        {
            float leftover = position - Duration;
            position = Duration;
            Evaluate(Duration, CompletedLoops);
            onUpdate?.Invoke();
            if (!IsActive)
                return;
            CompletedLoops++;
            onStepComplete?.Invoke();
            if (!IsActive)
                return;
            if (Loops >= 0 && CompletedLoops >= Loops)
            {
                Finish();
                return;
            }

            // Zero-length endless loops would spin forever: one loop per frame.
            if (Duration <= 0f)
            {
                position = 0f;
                return;
            }

            position = leftover;
        }

        Evaluate(position, CompletedLoops);
        onUpdate?.Invoke();
    }

    private void Begin()
    {
        HasStarted = true;
        OnBegin();
        onStart?.Invoke();
    }

    private void Finish()
    {
        IsComplete = true;
        int restartsBefore = restarts;
        onComplete?.Invoke();
        // A completion callback that restarted the tween keeps it alive.
        if (IsActive && restarts == restartsBefore)
            Terminate();
    }

    private void Terminate()
    {
        IsActive = false;
        manager.Release(this);
        OnTerminated();
        onKill?.Invoke();
    }
}
