using System.Numerics;

namespace Module.General.Tooltips;

/// <summary>A tooltip's size mode, font size, panel size and gap to its target.</summary>
public struct Settings
{
    public AutoSizeSettings autosize;

    /// <summary>The font size, used as a whole number.</summary>
    public float textSize;

    public Vector2 size;

    /// <summary>Stored and settable; no placement rule reads it.</summary>
    public Vector2 pivot;

    /// <summary>Gap between target and tooltip, in the container's units.</summary>
    public float targetOffset;

    /// <summary>Stored and settable; no placement rule reads it.</summary>
    public float screenOffset;
}
