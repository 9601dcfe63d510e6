using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>What one slot shows in a look: its shape (null: nothing), colour, and whether it waits hidden for an animation.</summary>
internal readonly record struct FigureSlot(string Slot, SlotAttachment? Shape, Color Color, bool Hidden);
