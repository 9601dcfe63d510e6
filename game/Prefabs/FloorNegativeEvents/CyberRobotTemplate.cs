/*
 * Builds the cyberpunk hotel's robot under a given root, with the figure and its animation control
 * on one child object. CyberRobotEventVisual gets references to both, and the skeleton data is
 * created once and shared by later builds.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>The cyberpunk hotel's rogue robot, who stomps in from the screen's edge.</summary>
internal static class CyberRobotTemplate
{
    private static readonly Lazy<SkeletonData> Robot = new(IntruderFigures.CreateCyberRobot);

    public static void Build(GameObject root)
    {
        CyberRobotEventVisual visual = root.AddComponent<CyberRobotEventVisual>();
        GameObject robot = Child(root, "CyberRobot", 0f, 0f);
        SkeletonAnimation figure = Figure(robot, Robot.Value, CyberRobotAnimationControl.IdleAnimationName, 10);
        // Disabled only after Figure has initialized it, so the skeleton is ready in its idle
        // animation when the component is enabled.
        figure.Enabled = false;
        CyberRobotAnimationControl animator = robot.AddComponent<CyberRobotAnimationControl>();
        animator.Figure = figure;
        visual.CyberRobotMesh = figure;
        visual.Animator = animator;
        AddSounds(root, visual, Enums.FloorActionStatus.CyberpunkCyberRobot);
    }
}
