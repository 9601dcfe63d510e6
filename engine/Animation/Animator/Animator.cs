namespace Liftkeeper.Engine;

/// <summary>
/// A state machine of keyed clips. Each update (scaled time unless <see cref="UseUnscaledTime"/>, × <see cref="Speed"/>)
/// advances the current state, raises the clip events passed, samples the clip, then takes the first transition
/// whose conditions hold (from any state first); a trigger a transition used is reset. <see cref="Play"/> restarts a state.
/// Disabling the animator freezes it; when it is enabled again it starts over from the default state unless
/// <see cref="KeepStateOnDisable"/>.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> anyStateTransitions = new();
    private readonly Dictionary<string, AnimatorParameter> parameters = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action> eventHandlers = new(StringComparer.Ordinal);
    private AnimatorState? current;
    private string? pendingState;
    private float stateTime;
    private float eventCursor;
    private int stateChanges;

    public float Speed { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    public bool KeepStateOnDisable { get; set; }

    /// <summary>The state entered on first enable; the first state added unless set.</summary>
    public string? DefaultState { get; set; }

    public string? CurrentStateName => current?.Name;

    /// <summary>Seconds into the current state's clip (growing past its length for loops).</summary>
    public float StateTime => stateTime;

    /// <summary>Passes of the current clip played: 0.5 is halfway through the first.</summary>
    public float NormalizedTime => current is null || current.Clip.Length <= 0f ? 1f : stateTime / current.Clip.Length;

    /// <summary>Raised with the event's name whenever playback passes a clip event.</summary>
    public event Action<string>? EventRaised;

    public AnimatorState AddState(string name, AnimatorClip clip)
    {
        var state = new AnimatorState(name, clip);
        states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public AnimatorState? FindState(string name) => states.GetValueOrDefault(name);

    public void AddAnyStateTransition(AnimatorTransition transition) => anyStateTransitions.Add(transition);

    public void AddAnyStateTransition(string destination, params AnimatorCondition[] conditions)
        => anyStateTransitions.Add(new AnimatorTransition(destination, conditions));

    public void AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
        => parameters[name] = new AnimatorParameter(type, defaultValue);

    /// <summary>Calls <paramref name="handler"/> whenever the named event is passed (the clip's "method" on this object).</summary>
    public void Subscribe(string eventName, Action handler)
        => eventHandlers[eventName] = eventHandlers.TryGetValue(eventName, out Action? existing) ? existing + handler : handler;

    public void Unsubscribe(string eventName, Action handler)
    {
        if (eventHandlers.TryGetValue(eventName, out Action? existing))
        {
            Action? rest = existing - handler;
            if (rest is null)
                eventHandlers.Remove(eventName);
            else
                eventHandlers[eventName] = rest;
        }
    }

    /// <summary>Starts <paramref name="stateName"/> from its beginning, even when it is the current state.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!states.TryGetValue(stateName, out AnimatorState? state))
        {
            Log.Warning($"Animator on '{Name}' has no state '{stateName}'.", this);
            return;
        }

        if (!IsActiveAndEnabled)
        {
            pendingState = stateName;
            return;
        }

        Enter(state, normalizedTime * state.Clip.Length);
    }

    public bool IsInState(string stateName) => current?.Name == stateName;

    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0f);

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);

    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0f;

    public bool IsTriggerSet(string name) => Get(name, AnimatorParameterType.Trigger) != 0f;

    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);

    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);

    /// <summary>Advances by <paramref name="delta"/> seconds; the frame loop calls this through update.</summary>
    public void Tick(float delta)
    {
        if (current is null)
            return;
        AnimatorState state = current;
        int changes = stateChanges;
        stateTime += delta * Speed * state.Speed;
        if (!state.Clip.Loop && state.Clip.Length > 0f)
            stateTime = MathF.Min(stateTime, state.Clip.Length);
        RaiseEventsUpTo(state, stateTime);
        if (changes != stateChanges)
            return;
        state.Clip.Sample(ClipTime(state, stateTime));
        TryTransitions(state);
    }

    protected override void OnEnable()
    {
        if (pendingState is not null && states.TryGetValue(pendingState, out AnimatorState? pending))
        {
            pendingState = null;
            Enter(pending, 0f);
            return;
        }

        if (current is not null && KeepStateOnDisable)
            return;
        if (DefaultState is not null && states.TryGetValue(DefaultState, out AnimatorState? state))
            Enter(state, 0f);
    }

    protected override void Update() => Tick(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    private static float ClipTime(AnimatorState state, float time)
    {
        float length = state.Clip.Length;
        if (length <= 0f)
            return 0f;
        return state.Clip.Loop ? time % length : Math.Clamp(time, 0f, length);
    }

    private void Enter(AnimatorState state, float time)
    {
        current = state;
        stateChanges++;
        stateTime = time;
        // Events keyed at the very start fire on the first update of the state.
        eventCursor = time - 1e-6f;
        state.Clip.Sample(ClipTime(state, time));
    }

    private void RaiseEventsUpTo(AnimatorState state, float time)
    {
        IReadOnlyList<(float Time, string Name)> events = state.Clip.Events;
        if (events.Count == 0 || time <= eventCursor)
        {
            eventCursor = MathF.Max(eventCursor, time);
            return;
        }

        float length = state.Clip.Length;
        int changes = stateChanges;
        float from = eventCursor;
        eventCursor = time;
        if (!state.Clip.Loop || length <= 0f)
        {
            RaiseEventsBetween(events, from, time, changes);
            return;
        }

        // Walk pass by pass so each loop raises its events once.
        float passStart = MathF.Floor(MathF.Max(from, 0f) / length) * length;
        while (passStart <= time && changes == stateChanges)
        {
            RaiseEventsBetween(events, from - passStart, MathF.Min(time - passStart, length), changes);
            passStart += length;
            from = passStart - 1e-6f;
        }
    }

    private void RaiseEventsBetween(IReadOnlyList<(float Time, string Name)> events, float after, float upTo, int changes)
    {
        for (int i = 0; i < events.Count && changes == stateChanges; i++)
        {
            (float t, string name) = events[i];
            if (t > after && t <= upTo)
                Raise(name);
        }
    }

    private void Raise(string name)
    {
        EventRaised?.Invoke(name);
        if (eventHandlers.TryGetValue(name, out Action? handler))
            handler();
    }

    private void TryTransitions(AnimatorState state)
    {
        foreach (AnimatorTransition t in anyStateTransitions)
        {
            if ((t.CanTransitionToSelf || t.Destination != state.Name) && Holds(t))
            {
                Take(t);
                return;
            }
        }

        // Indexed: these lists are seen through interfaces, and foreach would box an enumerator every tick.
        IReadOnlyList<AnimatorTransition> transitions = state.Transitions;
        for (int i = 0; i < transitions.Count; i++)
        {
            AnimatorTransition t = transitions[i];
            if (t.ExitTime is { } exit && NormalizedTime < exit)
                continue;
            if (Holds(t))
            {
                Take(t);
                return;
            }
        }
    }

    private bool Holds(AnimatorTransition transition)
    {
        IReadOnlyList<AnimatorCondition> conditions = transition.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            AnimatorCondition c = conditions[i];
            if (!parameters.TryGetValue(c.Parameter, out AnimatorParameter? p))
                return false;
            bool ok = c.Mode switch
            {
                AnimatorConditionMode.If => p.Value != 0f,
                AnimatorConditionMode.IfNot => p.Value == 0f,
                AnimatorConditionMode.Greater => p.Value > c.Threshold,
                AnimatorConditionMode.Less => p.Value < c.Threshold,
                AnimatorConditionMode.Equals => p.Value == c.Threshold,
                AnimatorConditionMode.NotEqual => p.Value != c.Threshold,
                _ => false,
            };
            if (!ok)
                return false;
        }

        return true;
    }

    private void Take(AnimatorTransition transition)
    {
        foreach (AnimatorCondition c in transition.Conditions)
        {
            if (parameters.TryGetValue(c.Parameter, out AnimatorParameter? p) && p.Type == AnimatorParameterType.Trigger)
                p.Value = 0f;
        }

        if (states.TryGetValue(transition.Destination, out AnimatorState? next))
            Enter(next, 0f);
        else
            Log.Warning($"Animator on '{Name}' has no state '{transition.Destination}' to go to.", this);
    }

    private void Set(string name, AnimatorParameterType type, float value)
    {
        if (!parameters.TryGetValue(name, out AnimatorParameter? p) || p.Type != type)
        {
            Log.Warning($"Animator on '{Name}' has no {type.ToString().ToLowerInvariant()} parameter '{name}'.", this);
            return;
        }

        p.Value = value;
    }

    private float Get(string name, AnimatorParameterType type)
        => parameters.TryGetValue(name, out AnimatorParameter? p) && p.Type == type ? p.Value : 0f;
}
