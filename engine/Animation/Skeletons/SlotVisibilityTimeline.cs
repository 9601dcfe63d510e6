/*
 * Apply looks up a key by time and writes its flag to the slot's Visible, leaving AttachmentName
 * untouched, so the slot's choice of attachment survives being hidden.
 */
namespace Liftkeeper.Engine;

/// <summary>Stepped keys that show or hide a slot whatever its attachment.</summary>
public sealed class SlotVisibilityTimeline : Timeline
{
    private readonly float[] times;
    private readonly bool[] visible;

    public SlotVisibilityTimeline(int slotIndex, IReadOnlyList<(float Time, bool Visible)> keys)
    {
        if (keys.Count == 0)
            throw new ArgumentException("A timeline needs at least one key.", nameof(keys));
        SlotIndex = slotIndex;
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = sorted.Select(k => k.Time).ToArray();
        visible = sorted.Select(k => k.Visible).ToArray();
    }

    public int SlotIndex { get; }

    public float LastKeyTime => times[^1];

    public override void Apply(Skeleton skeleton, float time)
    {
        int i = KeyframeMath.FindKey(times, time);
        // With i = -1 this reads visible[0], so the first key's flag applies.
        skeleton.Slots[SlotIndex].Visible = visible[Math.Max(i, 0)];
    }
}
