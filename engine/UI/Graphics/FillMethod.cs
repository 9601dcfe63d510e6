namespace Liftkeeper.Engine.UI;

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>Where a fill starts. Horizontal fills use Left or Right, vertical ones Bottom or Top, radial ones any.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
