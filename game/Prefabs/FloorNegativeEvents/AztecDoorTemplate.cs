/*
 * Builds the temple door event under a given root: a cave opening, a slab in front of it, markers
 * for the closed and opened positions, and one bat per entry of BatOffsets. Sorting orders 1, 2
 * and 3 stack cave, door and bats. Build hands all the parts to AztecDoorEventVisual, which holds
 * the door speeds, and leaves them hidden.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>
/// The adventure hotel's temple door: a carved slab over the floor's own door (which hides while it is out) that
/// slides aside onto a dark cave, and three bats that come out of it.
/// </summary>
internal static class AztecDoorTemplate
{
    /// <summary>
    /// The two corrections add up to -0.17, so the door is centred 0.17 left of HallRight; with
    /// OpenShift the opened marker lies 0.28 right of it.
    /// </summary>
    private const float DoorX = BuildingLayout.HallRight - 0.42f + 0.25f;
    private const float OpenShift = 0.45f;
    /// <summary>
    /// Paired by index with BatExits: the loop's length comes from this array, so a shorter
    /// BatExits would throw an index error.
    /// </summary>
    private static readonly Vector2[] BatOffsets = { new(0f, 1.1f), new(0.06f, 0.72f), new(-0.05f, 1.4f) };
    private static readonly Vector2[] BatExits = { new(-2.2f, 2.4f), new(-1.6f, 3f), new(-2.8f, 2f) };
    /// <summary>
    /// The skeleton data is created at the first Build and then shared by every bat of every door.
    /// </summary>
    private static readonly Lazy<SkeletonData> Bat = new(BatFigure.Create);

    public static void Build(GameObject root)
    {
        AztecDoorEventVisual visual = root.AddComponent<AztecDoorEventVisual>();
        SpriteRenderer cave = Sprite(root, "DoorSubstrate", FloorEventSprites.TempleOpening, DoorX, BuildingLayout.SlabTop, new Vector2(0.5f, 0f), 1);
        SpriteRenderer door = Sprite(root, "AztecDoor", FloorEventSprites.TempleDoor, DoorX, BuildingLayout.SlabTop, new Vector2(0.5f, 0f), 2);
        visual.DoorSubstrate = cave.GameObject;
        visual.AztecDoor = door.Transform;
        visual.DoorPositionClosed = Child(root, "DoorClosed", DoorX, 0f).Transform;
        visual.DoorPositionOpened = Child(root, "DoorOpened", DoorX + OpenShift, 0f).Transform;
        visual.DoorMoveSpeed = 0.35f;
        visual.DoorRotationSpeed = 0.04f;

        var bats = new AztecBat[BatOffsets.Length];
        for (int i = 0; i < bats.Length; i++)
        {
            GameObject holder = Child(root, "Bat" + i, DoorX + BatOffsets[i].X, BuildingLayout.SlabTop + BatOffsets[i].Y);
            // Zero width and height keep the bat invisible although its object stays active; the
            // cave and door are hidden by deactivation instead.
            holder.Transform.LocalScale = new Vector3(0f, 0f, 1f);
            AztecBat bat = holder.AddComponent<AztecBat>();
            SkeletonAnimation figure = Figure(Child(holder, "Figure", 0f, 0f), Bat.Value, BatFigure.Fly, 3);
            bat.BatsSubstrateTransform = cave.Transform;
            bat.BatMeshRenderer = figure;
            bat.BatSkeletonAnimator = figure;
            bat.BatLocalPositionOffset = BatOffsets[i];
            bat.BatEndPositionOffset = BatExits[i];
            bats[i] = bat;
        }

        visual.AztecBats = bats;
        cave.GameObject.SetActive(false);
        door.GameObject.SetActive(false);
        AddSounds(root, visual, Enums.FloorActionStatus.AdventureAztecDoor);
    }
}
