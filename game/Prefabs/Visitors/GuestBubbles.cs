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
                sleeper.SleepIcon = Icon(bubbleObject, "SleepIcon", IconKind.Sleep, 0.75f);
                sleeper.SleepIcon.Enabled = true;
                sleeper.SleepIcon.GameObject.SetActive(false);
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
                robot.FlashIcon = Icon(bubbleObject, "FlashIcon", IconKind.Flash, 0.32f);
                robot.FlashIcon.Enabled = true;
                robot.FlashIcon.GameObject.SetActive(false);
                return robot;
            case VisitorBubble.Vip:
                ClientInfoControlVip vip = bubbleObject.AddComponent<ClientInfoControlVip>();
                vip.StarSpriteRenderer = Icon(bubbleObject, "Star", IconKind.Star, 0.42f);
                vip.StarSpriteRenderer.Transform.LocalPosition = new Vector3(BubbleArt.Diameter * 0.42f, BubbleArt.Diameter * 0.42f, 0f);
                vip.ScaleFireElement = Icon(bubbleObject, "GoldRim", IconKind.Coin, 1.22f);
                return vip;
            default:
                return bubbleObject.AddComponent<ClientInfoControlClient>();
        }
    }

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
