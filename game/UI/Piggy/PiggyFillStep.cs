namespace Liftkeeper.Game;

/// <summary>One of the win panel's piggy steps: the pig's animation and what the coin counter shows at its moment.</summary>
public readonly record struct PiggyFillStep(string Animation, int Counter, bool IsFull);
