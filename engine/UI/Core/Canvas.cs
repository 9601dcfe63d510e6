using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// The root of a tree of interface elements that is drawn and hit-tested as one. Overlay canvases are drawn over
/// the world by <see cref="SortingOrder"/>, world-space canvases through their camera before them. A canvas nested
/// in another draws as part of it, unless it has <see cref="OverrideSorting"/>, in which case it sorts by its own order.
/// <para>A root overlay canvas sizes its rectangle to the screen divided by <see cref="ScaleFactor"/> and scales by it,
/// so world positions of its elements are screen pixels.</para>
/// </summary>
public sealed class Canvas : UiBehaviour
{
    private int sortingOrder;
    private bool overrideSorting;
    private float scaleFactor = 1f;
    private RenderMode renderMode;

    public RenderMode RenderMode
    {
        get => renderMode;
        set
        {
            renderMode = value;
            UpdateRootRect();
        }
    }

    /// <summary>The camera a world-space canvas is seen through; the main camera when unset.</summary>
    public Camera? WorldCamera { get; set; }

    public int SortingOrder
    {
        get => IsSortingRoot ? sortingOrder : ParentCanvas!.SortingOrder;
        set
        {
            sortingOrder = value;
        }
    }

    /// <summary>A nested canvas that sorts by its own order instead of drawing as part of its parent.</summary>
    public bool OverrideSorting
    {
        get => overrideSorting;
        set
        {
            overrideSorting = value;
        }
    }

    /// <summary>Screen pixels per canvas unit; set by a <see cref="CanvasScaler"/>. Nested canvases use their root's.</summary>
    public float ScaleFactor
    {
        get => IsRootCanvas ? scaleFactor : RootCanvas.ScaleFactor;
        set
        {
            if (value <= 0f || scaleFactor == value)
                return;
            scaleFactor = value;
            UpdateRootRect();
        }
    }

    public float ReferencePixelsPerUnit { get; set; } = 100f;

    /// <summary>The nearest canvas above this one, if any (disabled ones included).</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (Transform? t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t is RectTransform rt && rt.CanvasSlot is { IsAlive: true } c)
                    return c;
            }

            return null;
        }
    }

    public bool IsRootCanvas => ParentCanvas is null;

    public Canvas RootCanvas
    {
        get
        {
            Canvas c = this;
            while (c.ParentCanvas is { } p)
                c = p;
            return c;
        }
    }

    /// <summary>Draws separately from its parent: a root canvas or a nested one with its own order.</summary>
    public bool IsSortingRoot => overrideSorting || IsRootCanvas;

    /// <summary>The render mode in force: a nested canvas follows its root.</summary>
    public RenderMode EffectiveRenderMode => IsRootCanvas ? renderMode : RootCanvas.renderMode;

    public GraphicRaycaster? Raycaster => GetComponent<GraphicRaycaster>();

    internal int Sequence { get; set; }

    /// <summary>The live camera a world-space canvas is seen through, if any.</summary>
    private Camera? ViewCamera
    {
        get
        {
            Camera? camera = RootCanvas.WorldCamera ?? Camera.Main;
            return camera is { IsAlive: true } ? camera : null;
        }
    }

    /// <summary>Maps this canvas's world space to draw space, or false when a world-space canvas has no camera.</summary>
    internal bool TryGetWorldToDraw(out Matrix3x2 worldToDraw)
    {
        if (EffectiveRenderMode == RenderMode.ScreenSpaceOverlay)
        {
            worldToDraw = new Matrix3x2(1f, 0f, 0f, -1f, 0f, Screen.Height);
            return true;
        }

        if (ViewCamera is not { } camera)
        {
            worldToDraw = default;
            return false;
        }

        worldToDraw = camera.WorldToDrawMatrix;
        return true;
    }

    /// <summary>The screen point (pixels, origin bottom left) in this canvas's world space.</summary>
    internal bool TryScreenToWorld(Vector2 screen, out Vector2 world)
    {
        if (EffectiveRenderMode == RenderMode.ScreenSpaceOverlay)
        {
            world = screen;
            return true;
        }

        if (ViewCamera is not { } camera)
        {
            world = default;
            return false;
        }

        Vector3 w = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        world = new Vector2(w.X, w.Y);
        return true;
    }

    /// <summary>A root overlay canvas covers the screen in canvas units.</summary>
    internal void UpdateRootRect()
    {
        if (!IsAlive || renderMode != RenderMode.ScreenSpaceOverlay || !IsRootCanvas || Transform is not RectTransform rt)
            return;
        float s = scaleFactor;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(Screen.Width / s, Screen.Height / s);
        rt.AnchoredPosition = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
        rt.LocalScale = new Vector3(s, s, s);
        if (rt.LocalRotation != Quaternion.Identity)
            rt.LocalRotation = Quaternion.Identity;
    }

    internal override void Register(RectTransform rt) => rt.CanvasSlot = this;

    internal override void Unregister(RectTransform rt)
    {
        if (rt.CanvasSlot == this)
            rt.CanvasSlot = null;
    }

    internal override void OnUiEnabled()
    {
        UiSystem.Install(GameEngine.Current).AddCanvas(this);
        UpdateRootRect();
    }

    internal override void OnUiDisabled() => UiSystem.Find()?.RemoveCanvas(this);
}
