/*
 * Puts the current theme's hotel room into the main menu from the HotelHouse template.
 * GenerateMainMenuHotel returns the existing room while isGenerated is set; otherwise it destroys
 * the old room, makes a new one and initializes it.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.SceneGenerator;

/// <summary>Makes the hotel's room shown in the main menu.</summary>
public sealed class HotelRoomMainMenuGenerator : PartGenerator
{
    public RectTransform? parent;

    public bool isGenerated;

    private RoomControl? roomControl;

    public RoomControl? RoomControl => roomControl;

    public RoomControl? GenerateMainMenuHotel()
    {
        if (isGenerated)
            return roomControl;
        if (EngineObject.Alive(roomControl))
            EngineObject.Destroy(roomControl!.GameObject);
        // Forgotten before the template check, so a missing template leaves no reference to a
        // destroyed room.
        roomControl = null;
        Prefab? template = Resources?.LoadedHotelHouse;
        if (template is null)
            return null;
        GameObject go = template.Instantiate(parent);
        Vector2 pivot = parent?.Pivot ?? Vector2.Zero;
        go.Transform.LocalPosition = new Vector3(pivot.X, pivot.Y, 0f);
        // First among its siblings, so the parent's other children draw over the room.
        go.Transform.SetAsFirstSibling();
        roomControl = go.GetComponent<RoomControl>();
        roomControl?.Init();
        return roomControl;
    }
}
