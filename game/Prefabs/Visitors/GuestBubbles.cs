/*
 * Adds to a bubble object the component that its kind calls for, along with the extra icons that
 * component needs. Add picks the component, Icon makes each picture as a child object sized
 * against the bubble's diameter, and ShownWhenActive changes how a picture is hidden.
 * VisitorTemplates calls Add and then fills in the ring, number and other fields shared by guest
 * bubbles.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Prefabs.Visitors;

/// <summary>The guest bubble's component for a bubble kind, with the special guests' own icons.</summary>
internal static class GuestBubbles
{
    public static ClientInfoControlClient Add(GameObject bubbleObject, VisitorBubble kind)
    {
        switch (kind)
        {
            case VisitorBubble.Sleeper:
                ClientInfoControlStandartSleeper sleeper = bubbleObject.AddComponent<ClientInfoControlStandartSleeper>();
                // This icon is hidden by its inactive object, while the panda's and the prohibited
                // item's are hidden by a disabled renderer.
                sleeper.SleepIcon = ShownWhenActive(Icon(bubbleObject, "SleepIcon", IconKind.Sleep, 0.75f));
                return sleeper;
            case VisitorBubble.ChinaPanda:
                ClientInfoControlChinaPanda panda = bubbleObject.AddComponent<ClientInfoControlChinaPanda>();
                panda.Icon = Icon(bubbleObject, "CaneIcon", IconKind.Cane, 0.7f);
                return panda;
            case VisitorBubble.ProhibitedItem:
                ClientInfoControlProhibitedItemClient item = bubbleObject.AddComponent<ClientInfoControlProhibitedItemClient>();
                item.Icon = Icon(bubbleObject, "ProhibitedItemIcon", IconKind.CrossedBag, 0.7f);
                return item;
            case VisitorBubble.CyberRobot:
                ClientInfoControlStandartCyberRobot robot = bubbleObject.AddComponent<ClientInfoControlStandartCyberRobot>();
                // Sized for the flash's scale of 2 to 3.5: a little over the disc at its start.
                robot.FlashIcon = ShownWhenActive(Icon(bubbleObject, "FlashIcon", IconKind.Flash, 0.32f));
                return robot;
            case VisitorBubble.Vip:
                ClientInfoControlVip vip = bubbleObject.AddComponent<ClientInfoControlVip>();
                vip.StarSpriteRenderer = Icon(bubbleObject, "Star", IconKind.Star, 0.42f);
                // Up and to the right of the centre by 0.42 of the diameter each way, which puts
                // the star's middle about 0.59 of a diameter out, past the disc's edge at 0.5.
                vip.StarSpriteRenderer.Transform.LocalPosition = new Vector3(BubbleArt.Diameter * 0.42f, BubbleArt.Diameter * 0.42f, 0f);
                // At 1.22 diameters the rim stands out 0.11 of a diameter all round the disc.
                vip.ScaleFireElement = Icon(bubbleObject, "GoldRim", IconKind.Coin, 1.22f);
                // The holder sits at the bubble's centre and the mark is offset inside it, so
                // turning the holder swings the mark round the ring.
                var holder = new GameObject("FireArrow", bubbleObject.Transform);
                vip.FireArrowSubstrate = holder.Transform;
                vip.FireArrowSprite = Icon(holder, "FireMark", IconKind.Star, 0.34f);
                // Just outside the gold rim, in the flame's orange.
                vip.FireArrowSprite.Transform.LocalPosition = new Vector3(0f, BubbleArt.Diameter * 0.68f, 0f);
                vip.FireArrowSprite.Color = Color.FromHex("#FF6B35");
                vip.SecondFinger = Icon(bubbleObject, "SecondThumb", IconKind.Like, 0.6f);
                vip.SecondFinger.Transform.LocalPosition = new Vector3(BubbleArt.Diameter * 0.45f, 0f, 0f);
                return vip;
            // Kinds with no icons of their own get the plain guest component. The worker kind does
            // not come here from VisitorTemplates, which builds that bubble separately.
            default:
                return bubbleObject.AddComponent<ClientInfoControlClient>();
        }
    }

    // An icon its bubble shows by activating its object.
    private static SpriteRenderer ShownWhenActive(SpriteRenderer icon)
    {
        // Icon leaves the renderer disabled, and activating the object would then show nothing, so
        // the renderer goes on and the object goes off.
        icon.Enabled = true;
        icon.GameObject.SetActive(false);
        return icon;
    }

    /// <summary>
    /// The size is a share of the bubble's diameter, so icons keep their proportion if the diameter
    /// changes. The renderer starts disabled, and whoever shows the icon must enable it.
    /// </summary>
    private static SpriteRenderer Icon(GameObject parent, string name, IconKind kind, float ofDiameter)
    {
        var go = new GameObject(name, parent.Transform);
        SpriteRenderer icon = go.AddComponent<SpriteRenderer>();
        icon.Sprite = IconArt.Get(kind);
        icon.Size = new Vector2(BubbleArt.Diameter * ofDiameter, BubbleArt.Diameter * ofDiameter);
        icon.SortingLayerName = BubbleArt.Layer;
        icon.Enabled = false;
        return icon;
    }
}
