/*
 * Runs the frame calls of enabled behaviours. Behaviour reports each enable and disable here;
 * OnEnabled files it under the hooks its type overrides and queues its first Start.
 * GameEngine.RunFrame calls RunPendingStarts before the fixed steps and again before update, and
 * the Run methods then walk the lists. Those walks skip a behaviour whose Start has not run, so
 * the pending pass has to come first.
 */
using System.Reflection;

namespace Liftkeeper.Engine;

/// <summary>
/// The enabled behaviours of the running engine and the frame calls each one overrides.
/// Lists tolerate changes while they are being walked: removals leave holes that are compacted
/// afterwards, additions wait for the next walk.
/// </summary>
internal sealed class BehaviourRegistry
{
    private readonly CallList enabled = new();
    private readonly CallList updates = new();
    private readonly CallList fixedUpdates = new();
    private readonly CallList lateUpdates = new();
    private readonly List<Behaviour> pendingStarts = new();
    private readonly Dictionary<Type, FrameHooks> hooksByType = new();

    public int EnabledCount => enabled.Count;

    public void OnEnabled(Behaviour behaviour)
    {
        enabled.Add(behaviour);
        FrameHooks hooks = HooksOf(behaviour.GetType());
        if (hooks.Update)
            updates.Add(behaviour);
        if (hooks.FixedUpdate)
            fixedUpdates.Add(behaviour);
        if (hooks.LateUpdate)
            lateUpdates.Add(behaviour);
        // OnDisabled leaves the entry in pendingStarts, so StartQueued keeps a quick disable and
        // enable from queuing it twice.
        if (!behaviour.Started && !behaviour.StartQueued)
        {
            behaviour.StartQueued = true;
            pendingStarts.Add(behaviour);
        }
    }

    public void OnDisabled(Behaviour behaviour)
    {
        enabled.Remove(behaviour);
        updates.Remove(behaviour);
        fixedUpdates.Remove(behaviour);
        lateUpdates.Remove(behaviour);
    }

    /// <summary>Runs Start for every behaviour enabled since the last call, including ones enabled by those Starts.</summary>
    public void RunPendingStarts()
    {
        // Count is read again on each turn, so behaviours queued by a Start run in this same pass.
        for (int i = 0; i < pendingStarts.Count; i++)
        {
            Behaviour b = pendingStarts[i];
            // Cleared before the checks, so a behaviour skipped here for being disabled can queue
            // again at its next enable.
            b.StartQueued = false;
            if (b.Started || !b.IsAlive || !b.IsActiveAndEnabled)
                continue;
            // Set before the call, so a Start that disables and re-enables its own behaviour does
            // not queue another.
            b.Started = true;
            b.InvokeStart();
        }

        pendingStarts.Clear();
    }

    public void RunFixedUpdates() => fixedUpdates.Run(static b => b.InvokeFixedUpdate());

    public void RunUpdates() => updates.Run(static b => b.InvokeUpdate());

    public void RunLateUpdates() => lateUpdates.Run(static b => b.InvokeLateUpdate());

    public void Broadcast(Action<Behaviour> call) => enabled.Run(call);

    private FrameHooks HooksOf(Type type)
    {
        if (!hooksByType.TryGetValue(type, out FrameHooks hooks))
        {
            hooks = new FrameHooks(Overrides(type, "Update"), Overrides(type, "FixedUpdate"), Overrides(type, "LateUpdate"));
            hooksByType[type] = hooks;
        }

        return hooks;
    }

    // Calling only the behaviours that declare a frame hook keeps thousands of renderers and
    // plain components out of the per-frame walk.
    private static bool Overrides(Type type, string method)
    {
        // The lookup finds the most derived parameterless method, so a declaring type of Behaviour
        // means the hook was not overridden. HooksOf caches the answer per type to avoid repeating
        // the reflection.
        MethodInfo? info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return info is not null && info.DeclaringType != typeof(Behaviour);
    }

    private readonly record struct FrameHooks(bool Update, bool FixedUpdate, bool LateUpdate);

    private sealed class CallList
    {
        /// <summary>
        /// Remove compacts only above this count and when holes exceed half the list: 17 holes in
        /// 33 slots qualify, 17 in 34 do not.
        /// </summary>
        private const int MinHolesToCompact = 16;

        private readonly List<Behaviour?> items = new();
        /// <summary>
        /// Index of each behaviour in items, which lets Remove punch its hole without a search.
        /// </summary>
        private readonly Dictionary<Behaviour, int> slots = new(ReferenceEqualityComparer.Instance);
        private int holes;
        private int walking;

        public int Count => slots.Count;

        public void Add(Behaviour b)
        {
            if (slots.ContainsKey(b))
                return;
            slots[b] = items.Count;
            items.Add(b);
        }

        public void Remove(Behaviour b)
        {
            if (!slots.Remove(b, out int slot))
                return;
            items[slot] = null;
            holes++;
            // Lists walked rarely (the broadcast list) would otherwise keep every hole of every disable.
            if (walking == 0 && holes > MinHolesToCompact && holes * 2 > items.Count)
                Compact();
        }

        public void Run(Action<Behaviour> call)
        {
            walking++;
            int count = items.Count;
            for (int i = 0; i < count; i++)
            {
                Behaviour? b = items[i];
                if (b is null || !b.Started)
                    continue;
                call(b);
            }

            walking--;
            // Only the outermost walk compacts, since moving entries would shift the indexes of a
            // walk still running.
            if (walking == 0 && holes > 0)
                Compact();
        }

        /// <summary>
        /// Keeps the order: [A, null, C] becomes [A, C], with C's slot going from 2 to 1 and the
        /// tail cut.
        /// </summary>
        private void Compact()
        {
            int write = 0;
            for (int read = 0; read < items.Count; read++)
            {
                Behaviour? b = items[read];
                if (b is null)
                    continue;
                items[write] = b;
                slots[b] = write;
                write++;
            }

            items.RemoveRange(write, items.Count - write);
            holes = 0;
        }
    }
}
