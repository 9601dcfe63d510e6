namespace Liftkeeper.Game.Visitors;

/// <summary>The bubble a visitor kind carries over its head.</summary>
public enum VisitorBubble
{
    /// <summary>Patience ring, wanted floor number, like and lost marks.</summary>
    Guest,

    /// <summary>A ring with the kind's icon.</summary>
    Worker,

    /// <summary>The guest's bubble with a "Zz" in place of the number while the guest sleeps.</summary>
    Sleeper,

    /// <summary>The guest's bubble with a cane in place of the number until the panda finds its old man.</summary>
    ChinaPanda,

    /// <summary>The guest's bubble with a crossed bag in place of the number while it rides unchecked.</summary>
    ProhibitedItem,

    /// <summary>The guest's bubble with a flash behind the number when the wanted floor changes.</summary>
    CyberRobot,

    /// <summary>The guest's bubble with a gold star and rim.</summary>
    Vip,
}
