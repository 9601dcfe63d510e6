/*
 * Draws the theme's facade as an 800 by 900 interface image under the root, then gives the root a
 * RoomControl that refers to that image.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game.Prefabs.Building;

/// <summary>The hotel's room in the main menu: the facade on an interface element.</summary>
internal static class HotelHouseTemplate
{
    public static void Build(GameObject root, Enums.HotelClass theme)
    {
        // Null when the root has no RectTransform; Room then simply receives null and nothing
        // throws here.
        var rect = root.Transform as RectTransform;
        var facade = UiObject.Create("Facade", root.Transform);
        var image = facade.AddComponent<Image>();
        image.Sprite = BuildingArt.Sprite(theme, BuildingPart.HotelFacade);
        if (facade.Transform is RectTransform facadeRect)
            facadeRect.SizeDelta = new Vector2(800f, 900f);
        var room = root.AddComponent<RoomControl>();
        room.Room = rect;
        room.Background = image;
    }
}
