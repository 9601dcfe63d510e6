/*
 * Builds the main screen's hotel room as a tree of UI images and returns the control that runs it.
 * Build lays out the frame, the masked inside and the scenery, then calls Door twice, which adds
 * its images to three shared lists. Those lists and the single images go to the visual component,
 * and the control gets the visual, the door rectangles and the level controller before its Init is
 * called.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The main screen's hotel room: a framed room (wall, light, floor) behind two panelled doors with handles, clipped
/// to the frame so the doors slide out of sight rather than across the menu.
/// </summary>
internal static class GameSceneMenuRoom
{
    public static readonly Vector2 FrameSize = new(620f, 820f);

    private const float FrameRim = 30f;
    /// <summary>
    /// This is 560 by 760, the frame less its rim on both sides. Static fields are initialised in
    /// textual order, so it has to stay below FrameSize, or it would be worked out from a zero
    /// vector.
    /// </summary>
    private static readonly Vector2 InsideSize = FrameSize - new Vector2(FrameRim * 2f, FrameRim * 2f);

    public static RoomControl Build(Transform parent, Vector2 position, LevelsController levels)
    {
        Image frame = Box("Room", parent, position, FrameSize, 24f);
        Image inside = Box("Room Inside", frame.Transform, Vector2.Zero, InsideSize, 12f);
        inside.GameObject.AddComponent<Mask>();

        Image top = Box("Room Wall Top", inside.Transform, new Vector2(0f, InsideSize.Y / 2f - 60f), new Vector2(InsideSize.X, 120f), 0f);
        Image cord = Box("Room Lamp Cord", inside.Transform, new Vector2(0f, InsideSize.Y / 2f - 50f), new Vector2(8f, 100f), 0f);
        // A radius of half the side makes a circle. This one reaches from 30 to 450 above the
        // centre while the room ends at 380, so the mask cuts off its top.
        Image light = Box("Room Light", inside.Transform, new Vector2(0f, 240f), new Vector2(420f, 420f), 210f);
        Image bulb = Box("Room Lamp", inside.Transform, new Vector2(0f, 240f), new Vector2(70f, 70f), 35f);
        Image floor = Box("Room Floor", inside.Transform, new Vector2(0f, -InsideSize.Y / 2f + 70f), new Vector2(InsideSize.X, 140f), 0f);

        var doors = new List<Image>();
        var panels = new List<Image>();
        var handles = new List<Image>();
        // The left leaf goes first, so the arrays hold left before right, and DoorPanels runs left
        // upper, left lower, right upper, right lower.
        RectTransform left = Door("Door Left", inside.Transform, inner: 1f, doors, panels, handles);
        RectTransform right = Door("Door Right", inside.Transform, inner: -1f, doors, panels, handles);

        var visual = frame.GameObject.AddComponent<MainMenuHotelRoomBackground>();
        visual.Frame = frame;
        visual.RoomBackground = inside;
        visual.RoomTop = top;
        visual.RoomFloor = floor;
        visual.Light = light;
        visual.Lamp = bulb;
        visual.LampCord = cord;
        visual.Doors = doors.ToArray();
        visual.DoorPanels = panels.ToArray();
        visual.Handles = handles.ToArray();

        RoomControl room = frame.GameObject.AddComponent<RoomControl>();
        room.Room = frame.RectTransform;
        room.DoorLeft = left;
        room.DoorRight = right;
        room.Blink = light.RectTransform;
        room.Background = inside;
        room.HotelRoomVisual = visual;
        room.LevelsController = levels;
        room.Init();
        return room;
    }

    // One leaf, half the room wide, its inner edge on the room's centre line: two inset panels and a handle by that edge.
    private static RectTransform Door(string name, Transform parent, float inner, List<Image> doors, List<Image> panels, List<Image> handles)
    {
        var size = new Vector2(InsideSize.X / 2f, InsideSize.Y);
        Image door = UiObject.Create<Image>(name, parent);
        // The pivot is the leaf's inner edge: with inner 1 it is the right edge, with -1 the left
        // one, so both leaves can sit at position zero and still meet in the middle.
        door.RectTransform.Place(SceneUi.Centre, SceneUi.Centre, Vector2.Zero, size, new Vector2(inner > 0f ? 1f : 0f, 0.5f));
        door.Sprite = new RoundedBoxSprite(name, 10f, rim: 6f, lowerEdge: 10f);
        door.RaycastTarget = false;
        doors.Add(door);

        // With inner 1 the panels move 14 to the left and the handle sits 106 right of the leaf's
        // middle, 34 short of the inner edge; -1 mirrors both.
        float panelX = -inner * 14f;
        var panelSize = new Vector2(size.X - 92f, 300f);
        panels.Add(Box(name + " Upper Panel", door.Transform, new Vector2(panelX, 175f), panelSize, 14f, rim: 6f));
        panels.Add(Box(name + " Lower Panel", door.Transform, new Vector2(panelX, -185f), panelSize, 14f, rim: 6f));
        handles.Add(Box(name + " Handle", door.Transform, new Vector2(inner * (size.X / 2f - 34f), 0f), new Vector2(26f, 130f), 13f, lowerEdge: 6f));
        return door.RectTransform;
    }

    private static Image Box(string name, Transform parent, Vector2 position, Vector2 size, float radius, float rim = 0f, float lowerEdge = 0f)
    {
        Image box = UiObject.Create<Image>(name, parent);
        box.RectTransform.Place(SceneUi.Centre, SceneUi.Centre, position, size);
        box.Sprite = new RoundedBoxSprite(name, radius, rim, lowerEdge);
        box.RaycastTarget = false;
        return box;
    }
}
