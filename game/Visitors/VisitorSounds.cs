namespace Liftkeeper.Game.Visitors;

/// <summary>The sounds a visitor kind makes.</summary>
public enum VisitorSounds
{
    /// <summary>A guest's voices (angry, scared, thanks) by gender, and the coin of a tip.</summary>
    GuestVoices,

    /// <summary>A worker's work sound.</summary>
    WorkerTools,
}
