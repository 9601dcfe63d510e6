/*
 * Sorts the keys once into three arrays that share an index; Apply has KeyframeMath.Locate pick
 * two keys and a blend factor, then writes the blended, tinted colour to the slot.
 */
namespace Liftkeeper.Engine;

/// <summary>Keys of a slot's colour, multiplied into the skin's colour for that slot.</summary>
public sealed class SlotColorTimeline : Timeline
{
    private readonly float[] times;
    private readonly Color[] values;
    private readonly CurveType[] curves;

    public SlotColorTimeline(int slotIndex, IReadOnlyList<(float Time, Color Value, CurveType Curve)> keys)
    {
        if (keys.Count == 0)
            throw new ArgumentException("A timeline needs at least one key.", nameof(keys));
        SlotIndex = slotIndex;
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = sorted.Select(k => k.Time).ToArray();
        values = sorted.Select(k => k.Value).ToArray();
        curves = sorted.Select(k => k.Curve).ToArray();
    }

    public int SlotIndex { get; }

    public float LastKeyTime => times[^1];

    public override void Apply(Skeleton skeleton, float time)
    {
        (int from, int to, float t) = KeyframeMath.Locate(times, curves, time);
        Slot slot = skeleton.Slots[SlotIndex];
        // Starts from SetupColor, not the slot's current Color, so repeated calls don't compound
        // the tint; the lerp is unclamped, so a t outside 0..1 would go past the two keys.
        slot.Color = slot.SetupColor.Multiply(Color.LerpUnclamped(values[from], values[to], t));
    }
}
