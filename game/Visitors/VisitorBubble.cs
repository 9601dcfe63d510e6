namespace Liftkeeper.Game.Visitors;

/// <summary>The bubble a visitor kind carries over its head.</summary>
public enum VisitorBubble
{
    /// <summary>Patience ring, wanted floor number, like and lost marks.</summary>
    Guest,

    /// <summary>A ring with the kind's icon.</summary>
    Worker,
}
