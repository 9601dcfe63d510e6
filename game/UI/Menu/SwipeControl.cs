using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The main menu's horizontal swipe. The five screens stand side by side on a strip and a camera looks at one of
/// them: a horizontal drag moves the camera, and on release it glides to the next screen when it went far enough,
/// else back. The camera is the strip's offset (the strip stands at minus the camera's x).
/// <para>Its active flag is the lock that windows and tutorials hold while they are open: while it is clear, input and
/// the glide stop where they are.</para>
/// <para>A drag goes idle → pressed → horizontal (the camera follows) or vertical (ignored until the next press) →
/// released → gliding → idle. <see cref="IsOnHorizontalSwipe"/> stays true after the release until the next press, so
/// a button released at the end of a swipe can ignore the tap.</para>
/// </summary>
public sealed class SwipeControl : Behaviour
{
    public const int SHOP_PANEL_INDEX = 0;
    public const int MAIN_PANEL_INDEX = 2;

    private Vector2 touchStartPosition;
    private bool isTouched;
    private bool isStartScreenMove;
    private bool isSwipeCameraActive;
    private bool isHorizontalSwipe;
    private bool isVerticalSwipe;
    private float startCameraPositionX;
    private float nextPanelPositionX;
    private float process;
    private float cameraX;

    /// <summary>Share of the screen's width a drag must pass to count as a swipe (or as a vertical drag).</summary>
    public float SwipeSensitivity { get; set; } = 0.1f;

    /// <summary>Share of the screen's width the camera must have moved for a released swipe to change screen.</summary>
    public float NeededSwipeProgress { get; set; } = 0.1f;

    /// <summary>Camera units per pointer unit while dragging.</summary>
    public float SwipeStrenght { get; set; } = 1f;

    /// <summary>The glide's speed factor over its progress (0 to 1): fast away, gentle at rest.</summary>
    public Func<float, float> SwipeStrenghtMultiplier { get; set; } = static progress => 0.5f + 4.5f * (1f - progress);

    /// <summary>Glide progress per second before the curve's factor.</summary>
    public float SwipeProcessSpeed { get; set; } = 1f;

    /// <summary>The strip the screens stand on.</summary>
    public RectTransform? Strip { get; set; }

    public SwipePanelsController? SwipePanelsController { get; set; }

    public ChangePanelsMenuControl? ChangePanelsMenuControl { get; set; }

    public bool IsActive { get; set; } = true;

    public bool IsOnHorizontalSwipe => isHorizontalSwipe;

    public bool IsSwipeCameraActive => isSwipeCameraActive;

    /// <summary>The camera's x along the strip.</summary>
    public float CameraX
    {
        get => cameraX;
        private set
        {
            cameraX = value;
            if (Strip is not null)
                Strip.AnchoredPosition = new Vector2(-value, Strip.AnchoredPosition.Y);
        }
    }

    private float DefectSwipe => SwipeSensitivity * Screen.Width;

    private float RealNeededDistanceForSwipe => NeededSwipeProgress * Screen.Width;

    public void SetSwipeEnabled() => IsActive = true;

    public void SetSwipeDisabled() => IsActive = false;

    /// <summary>Each menu entry: unlocked, the camera on the starter screen, only that screen on, the background shown.</summary>
    public void Init()
    {
        IsActive = true;
        isTouched = false;
        isStartScreenMove = false;
        isSwipeCameraActive = false;
        isHorizontalSwipe = false;
        isVerticalSwipe = false;
        process = 0f;
        if (SwipePanelsController is not { } panels)
            return;
        panels.Init();
        panels.JumpTo(panels.StarterIndex);
        CameraX = panels.PositionOf(panels.StarterIndex);
        panels.Background?.SetActive(true);
    }

    /// <summary>Glides to a screen, as a released swipe does (the tutorials use it).</summary>
    public void MakeSwipeToPanel(int nextPanelIndex)
    {
        if (SwipePanelsController is not { } panels)
            return;
        process = 0f;
        panels.NextPanelIndex = nextPanelIndex;
        isSwipeCameraActive = true;
        startCameraPositionX = CameraX;
        nextPanelPositionX = panels.PositionOf(panels.NextPanelIndex);
        ChangePanelsMenuControl?.RefreshVisual(panels.NextPanelIndex);
        panels.MakeActivePanelsOnTheWay();
        Glide(0f);
    }

    /// <summary>The camera straight onto the shop (a shop opened from a level or a window).</summary>
    public void SetCameraOnShop() => JumpTo(SHOP_PANEL_INDEX);

    /// <summary>The camera straight onto the main page; also at every showing of the menu.</summary>
    public void SetCameraOnMainScreen() => JumpTo(MAIN_PANEL_INDEX);

    public void DeactivateMenuBackground() => SwipePanelsController?.Background?.SetActive(false);

    public float GetDeltaX() => touchStartPosition.X - Input.PointerPosition.X;

    public float GetDeltaY() => touchStartPosition.Y - Input.PointerPosition.Y;

    protected override void Start() => GameControl.OnMainMenuShow += SetCameraOnMainScreen;

    protected override void OnDestroy() => GameControl.OnMainMenuShow -= SetCameraOnMainScreen;

    protected override void Update()
    {
        if (!IsActive || SwipePanelsController is not { } panels)
            return;
        if (SwipeSensitivity <= 0f)
        {
            Log.Error("Swipe Sensitivity must be greater then zero");
            return;
        }

        if (Input.PointerDown)
            Press(panels);
        else if (Input.PointerHeld && isTouched && !isVerticalSwipe)
            Drag(panels);
        if (Input.PointerUp && isTouched)
            Release(panels);
        if (isSwipeCameraActive && !isTouched)
            Glide(Time.DeltaTime);
    }

    private void Press(SwipePanelsController panels)
    {
        panels.CurrentPanelIndex = panels.ClosestPanelIndex(CameraX);
        touchStartPosition = Input.PointerPosition;
        isTouched = true;
        isHorizontalSwipe = false;
        isVerticalSwipe = false;
    }

    private void Drag(SwipePanelsController panels)
    {
        Vector2 pointer = Input.PointerPosition;
        float touchX = touchStartPosition.X;
        if (!isHorizontalSwipe)
        {
            float dy = MathF.Abs(touchStartPosition.Y - pointer.Y);
            float dx = MathF.Abs(touchStartPosition.X - pointer.X);
            if (dy > dx && dy > DefectSwipe)
            {
                isVerticalSwipe = true;
                return;
            }

            if (dx <= DefectSwipe)
                return;
            isHorizontalSwipe = true;
            touchStartPosition = pointer;
            startCameraPositionX = CameraX;
            panels.CurrentPanelSwipeBegin();
            isStartScreenMove = true;
            isSwipeCameraActive = true;
        }

        float left = panels.PositionOf(panels.MinimalIndex);
        float right = panels.PositionOf(panels.MaximumIndex);
        CameraX = Math.Clamp(startCameraPositionX + SwipeStrenght * (touchX - pointer.X), left, right);
    }

    private void Release(SwipePanelsController panels)
    {
        if (isStartScreenMove)
        {
            float delta = GetDeltaX();
            panels.NextPanelIndex = panels.CurrentPanelIndex + (delta > 0f ? 1 : -1);
            startCameraPositionX = CameraX;
            process = 0f;
            if (MathF.Abs(CameraX - panels.PositionOf(panels.CurrentPanelIndex)) >= RealNeededDistanceForSwipe)
            {
                nextPanelPositionX = panels.PositionOf(panels.NextPanelIndex);
                panels.CurrentPanelIndex = panels.NextPanelIndex;
            }
            else
            {
                nextPanelPositionX = panels.PositionOf(panels.CurrentPanelIndex);
            }

            ChangePanelsMenuControl?.RefreshVisual(panels.CurrentPanelIndex);
        }

        isTouched = false;
        isStartScreenMove = false;
    }

    private void Glide(float deltaTime)
    {
        if (SwipePanelsController is not { } panels)
            return;
        process = Math.Clamp(process + SwipeStrenghtMultiplier(process) * SwipeProcessSpeed * deltaTime, 0f, 1f);
        CameraX = startCameraPositionX + (nextPanelPositionX - startCameraPositionX) * process;
        if (process < 1f)
            return;
        panels.CurrentPanelIndex = panels.ClosestPanelIndex(CameraX);
        panels.MakeActiveOnlyFocusPanel();
        panels.CurrentPanelSwipeEnd();
        panels.LastPanelSwipeEnd();
        isSwipeCameraActive = false;
        process = 0f;
    }

    private void JumpTo(int index)
    {
        if (SwipePanelsController is not { } panels)
            return;
        isSwipeCameraActive = false;
        process = 0f;
        panels.JumpTo(index);
        CameraX = panels.PositionOf(panels.CurrentPanelIndex);
    }
}
