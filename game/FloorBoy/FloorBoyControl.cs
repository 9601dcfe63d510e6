using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.FloorBoy;

/// <summary>
/// The elevator boy of the game scene: where he stands (in the car during play, in the menu area between levels),
/// which skin he wears, and the car's side of his moods.
/// </summary>
public sealed class FloorBoyControl : Behaviour, IFloorBoy
{
    public const int SORTING_ORDER_AFTER_START_GAME = 5;
    public const int SORTING_ORDER_AFTER_LOAD_SCENE = 650;

    /// <summary>His scale, which puts him a head shorter than the guests beside him.</summary>
    public const float LOCAL_SCALE_IN_MENU = 0.9f;

    public const float POSITION_Y_IN_MENU = -0.0245f;

    private readonly SaveAndLoadSystem saveSystem = new();
    private Transform? thisTransform;
    private Transform? parentPosition;
    private int usedSkinIndex;
    private int sortingOrder = SORTING_ORDER_AFTER_LOAD_SCENE;

    public FloorBoyAnimationController? FloorboyAnimator { get; set; }

    /// <summary>The skin he wears.</summary>
    public int UsedSkinIndex => usedSkinIndex;

    /// <summary>Set by the car when it is sent toward a floor in trouble; its fright consumes it.</summary>
    public bool HasScared { get; set; }

    public bool IsUseVipSkin => FloorboyAnimator?.IsUseVipSkin ?? false;

    /// <summary>At every level's preparation: the saved skin on, his size set. A saved skin the catalogue lacks leaves the starter skin on.</summary>
    public void Init()
    {
        if (thisTransform is null)
        {
            thisTransform = Transform;
            parentPosition = Transform.Parent;
        }

        int saved = saveSystem.LoadUsedFloorboySkin();
        if (!ChangeFloorBoySkin(saved) && FloorboyAnimator?.FloorBoyAnimation is null)
            ChangeFloorBoySkin(FloorboySkinManager.STARTER_SKIN_INDEX);
        thisTransform.LocalScale = new Vector3(LOCAL_SCALE_IN_MENU, LOCAL_SCALE_IN_MENU, 1f);
        PlaceFigure();
    }

    /// <summary>
    /// Puts the skin on (1000 and above: the special skin); callers save "FloorboySkin" first. A number no skin has
    /// changes nothing, so the skin he shows and the one he reports stay the same.
    /// </summary>
    public bool ChangeFloorBoySkin(int floorboySkinNum)
    {
        if (FloorboyAnimator is null)
            return false;
        bool worn = floorboySkinNum < SaveAndLoadSystem.VIP_SKIN_INDEX
            ? FloorboyAnimator.SetInitialSkin(floorboySkinNum)
            : FloorboyAnimator.SetInitialVipSkin();
        if (worn)
        {
            usedSkinIndex = floorboySkinNum;
            PlaceFigure();
        }

        return worn;
    }

    /// <summary>Play starts: he stands at the car's panel.</summary>
    public void SetStartGamePosition(ElevatorControl elevatorControl)
    {
        if (elevatorControl.leftWall?.elevatorFloorBoyPoint is { } point)
            Transform.SetParent(point, false);
        Transform.LocalPosition = Vector3.Zero;
        PlaceFigure();
        SetSortingOrder(SORTING_ORDER_AFTER_START_GAME);
        elevatorControl.Floorboy = this;
    }

    /// <summary>The car is taken down: back to the menu area, resting.</summary>
    public void ReturnFloorBoyToStart()
    {
        Transform.SetParent(parentPosition, false);
        Transform.LocalPosition = new Vector3(0f, POSITION_Y_IN_MENU, 0f);
        FloorboyAnimator?.CheckAnimationAndPlay(Art.FloorBoyAnimationNames.Idle, true, 1f);
        SetSortingOrder(SORTING_ORDER_AFTER_LOAD_SCENE);
    }

    void IFloorBoy.SetAnimationTap(bool isMoveUp) => FloorboyAnimator?.SetAnimationTap(isMoveUp);

    void IFloorBoy.PlayScare() => FloorboyAnimator?.CheckAnimationAndPlay(Art.FloorBoyAnimationNames.Scare, false, 1f);

    void IFloorBoy.PlayIdle() => FloorboyAnimator?.SetAnimationIdle();

    // A newly worn figure stands where the last one stood and draws in its order.
    private void PlaceFigure()
    {
        if (FloorboyAnimator?.FloorBoyAnimation is not { } figure)
            return;
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.SortingOrder = sortingOrder;
    }

    private void SetSortingOrder(int order)
    {
        sortingOrder = order;
        PlaceFigure();
    }
}
