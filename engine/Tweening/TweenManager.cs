namespace Liftkeeper.Engine;

/// <summary>
/// Steps live root tweens once per frame. Tweens created during <see cref="Update"/> first move on the next one;
/// a tween whose callback throws is logged and killed while the others go on. Iterating does not allocate.
/// </summary>
public sealed class TweenManager
{
    private readonly List<Tween> running = new(64);
    private readonly List<Tween> added = new(16);
    private bool updating;

    /// <summary>The running engine's manager: the one new tweens join and the static helpers on <see cref="Tween"/> act on.</summary>
    /// <exception cref="InvalidOperationException">No engine is running.</exception>
    public static TweenManager Current => GameEngine.Current.Tweens;

    /// <summary>Live root tweens (playing or paused), including those waiting for their first update.</summary>
    public int ActiveCount { get; private set; }

    /// <summary>Advances every live tween once: unscaled ones by <paramref name="unscaledDeltaTime"/>, the rest by <paramref name="scaledDeltaTime"/>.</summary>
    public void Update(float scaledDeltaTime, float unscaledDeltaTime)
    {
        if (updating)
            return;
        updating = true;
        try
        {
            for (int i = 0; i < added.Count; i++)
                running.Add(added[i]);
            added.Clear();

            int kept = 0;
            for (int i = 0; i < running.Count; i++)
            {
                Tween tween = running[i];
                if (tween.IsRegistered)
                    Step(tween, tween.IgnoreTimeScale ? unscaledDeltaTime : scaledDeltaTime);
                if (tween.IsRegistered)
                    running[kept++] = tween;
                else
                    tween.IsListed = false;
            }

            running.RemoveRange(kept, running.Count - kept);
        }
        finally
        {
            updating = false;
        }
    }

    /// <summary>Kills the live tweens whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public int Kill(object targetOrId, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        return KillWhere(targetOrId, complete);
    }

    public int KillAll(bool complete = false) => KillWhere(null, complete);

    public bool IsTweening(object targetOrId)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        return Contains(running, targetOrId) || Contains(added, targetOrId);
    }

    /// <summary>Drops every tween without running any callback (for tearing a world down).</summary>
    public void Clear()
    {
        DiscardAll(running);
        DiscardAll(added);
        ActiveCount = 0;
    }

    internal void Register(Tween tween)
    {
        if (tween.IsRegistered)
            return;
        tween.IsRegistered = true;
        ActiveCount++;
        // A restarted tween may still sit in a list it was released from but not yet dropped from.
        if (tween.IsListed)
            return;
        tween.IsListed = true;
        added.Add(tween);
    }

    /// <summary>Stops counting a tween that died or joined a sequence; it leaves the lists on the next update.</summary>
    internal void Release(Tween tween)
    {
        if (!tween.IsRegistered)
            return;
        tween.IsRegistered = false;
        ActiveCount--;
    }

    private static void Step(Tween tween, float deltaTime)
    {
        try
        {
            tween.Advance(deltaTime);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            SafeKill(tween, false);
        }
    }

    private static void SafeKill(Tween tween, bool complete)
    {
        try
        {
            tween.Kill(complete);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }

        if (!tween.IsActive)
            return;
        try
        {
            tween.Kill();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private static void DiscardAll(List<Tween> tweens)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            tweens[i].Discard();
            tweens[i].IsListed = false;
        }

        tweens.Clear();
    }

    private static bool Contains(List<Tween> tweens, object targetOrId)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            Tween tween = tweens[i];
            if (tween.IsRegistered && tween.Matches(targetOrId))
                return true;
        }

        return false;
    }

    private int KillWhere(object? targetOrId, bool complete)
    {
        // Counts are taken first: tweens created by kill callbacks survive.
        int killed = KillIn(running, running.Count, targetOrId, complete);
        return killed + KillIn(added, added.Count, targetOrId, complete);
    }

    private static int KillIn(List<Tween> tweens, int count, object? targetOrId, bool complete)
    {
        int killed = 0;
        for (int i = 0; i < count && i < tweens.Count; i++)
        {
            Tween tween = tweens[i];
            if (!tween.IsRegistered || (targetOrId is not null && !tween.Matches(targetOrId)))
                continue;
            SafeKill(tween, complete);
            killed++;
        }

        return killed;
    }
}
