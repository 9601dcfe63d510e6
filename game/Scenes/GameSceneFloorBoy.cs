using Liftkeeper.Engine;
using Liftkeeper.Game.FloorBoy;

namespace Liftkeeper.Game;

/// <summary>The elevator boy of the game scene with his skin catalogue; between levels he waits in the menu area.</summary>
internal static class GameSceneFloorBoy
{
    public static void Build(GameControl game)
    {
        FloorboySkinManager skins = new GameObject("Floorboy Skin Manager").AddComponent<FloorboySkinManager>();
        var menuArea = new GameObject("Floor Boy Menu Area");
        var boy = new GameObject("Floor Boy", menuArea.Transform);
        FloorBoyAnimationController animator = boy.AddComponent<FloorBoyAnimationController>();
        animator.FloorboySkinManager = skins;
        FloorBoyControl control = boy.AddComponent<FloorBoyControl>();
        control.FloorboyAnimator = animator;
        game.FloorboySkinManager = skins;
        game.FloorBoyControl = control;
    }
}
