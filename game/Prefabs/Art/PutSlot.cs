using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>Records what a slot shows; a hidden shape is there for animations to switch on.</summary>
internal delegate void PutSlot(string slot, SlotAttachment? shape, Color color, bool hidden = false);
