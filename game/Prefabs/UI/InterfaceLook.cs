/*
 * Holds the constants that InterfaceTemplates reads when it builds panels, buttons, doors and
 * canvases, so a change here reaches each piece built from them.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The interface's shared colours, sizes and motion lengths.</summary>
public static class InterfaceLook
{
    public static readonly Color PanelBody = Color.FromHex("#FFF6E5");
    public static readonly Color PanelRim = Color.FromHex("#E0C9A6");
    public static readonly Color Primary = Color.FromHex("#4CB944");
    public static readonly Color Secondary = Color.FromHex("#3D8BFD");
    public static readonly Color Warning = Color.FromHex("#E5484D");
    public static readonly Color Disabled = Color.FromHex("#B8B8B8");
    public static readonly Color Gold = Color.FromHex("#F4C430");
    public static readonly Color LikePink = Color.FromHex("#FF5C9A");
    public static readonly Color TitleText = Color.FromHex("#1B2233");
    /// <summary>
    /// Partly see-through, so the scene stays visible behind an open window.
    /// </summary>
    public static readonly Color Backdrop = Color.Black.WithAlpha(0.6f);
    public static readonly Color Door = Color.FromHex("#7A5C3E");
    public static readonly Color DoorRim = Color.FromHex("#4E3824");

    public const float PanelRadius = 32f;
    /// <summary>
    /// The transition's doors use twice this width, 12, for their rims.
    /// </summary>
    public const float PanelRimWidth = 6f;
    public const float ButtonRadius = 28f;
    public const float ButtonLowerEdge = 6f;
    public const float TitleSize = 72f;
    public const float ButtonTextSize = 54f;
    public const float BodySize = 42f;

    /// <summary>Seconds of a window's move in and out.</summary>
    public const float WindowMoveSeconds = 0.3f;

    /// <summary>
    /// The three orders must keep rising: a window at 60 has to lie over the backdrop at 50 or the
    /// backdrop would shade it and take its taps, and the transition at 1000 covers both.
    /// </summary>
    public const int BackdropSortingOrder = 50;
    public const int WindowSortingOrder = 60;
    public const int TransitionSortingOrder = 1000;
}
