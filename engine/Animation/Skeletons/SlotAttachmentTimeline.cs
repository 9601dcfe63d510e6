/*
 * Sorts the keys once into two arrays that share an index; Apply then looks up a key by time and
 * writes its name to the slot, without blending.
 */
namespace Liftkeeper.Engine;

/// <summary>Stepped keys of the attachment a slot shows (another face, a prop); null shows nothing.</summary>
public sealed class SlotAttachmentTimeline : Timeline
{
    private readonly float[] times;
    private readonly string?[] names;

    public SlotAttachmentTimeline(int slotIndex, IReadOnlyList<(float Time, string? AttachmentName)> keys)
    {
        if (keys.Count == 0)
            throw new ArgumentException("A timeline needs at least one key.", nameof(keys));
        SlotIndex = slotIndex;
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = sorted.Select(k => k.Time).ToArray();
        names = sorted.Select(k => k.AttachmentName).ToArray();
    }

    public int SlotIndex { get; }

    public float LastKeyTime => times[^1];

    public override void Apply(Skeleton skeleton, float time)
    {
        int i = KeyframeMath.FindKey(times, time);
        // A negative index from FindKey becomes 0, so the first key's name applies; null is
        // written like any other name.
        skeleton.Slots[SlotIndex].AttachmentName = names[Math.Max(i, 0)];
    }
}
