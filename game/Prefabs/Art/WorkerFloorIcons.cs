using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Art;

/// <summary>The floor panel's icon of each worker kind waiting on a floor: a small portrait in its trade's colours and hat.</summary>
public static class WorkerFloorIcons
{
    private static readonly Color Eyes = Color.FromHex("#1E1E1E");

    /// <summary>Adds every worker kind's portrait to <paramref name="icons"/>.</summary>
    public static void Fill(IDictionary<Kind, Sprite> icons)
    {
        foreach (VisitorKindEntry entry in VisitorCatalogue.All)
        {
            if (!entry.IsGuest)
                icons[entry.Kind] = Portrait(entry.Kind, entry.Look(0, false));
        }
    }

    private static ShapeSprite Portrait(Kind kind, VisitorLook look)
    {
        Color top = look.Headwear == Headwear.None ? look.Hair : look.HatColor;
        return new ShapeSprite("Worker " + kind, Vector2.One)
            .Ellipse(new Rect(0f, 0f, 1f, 1f), look.Shirt)
            .Ellipse(new Rect(0.06f, 0.06f, 0.88f, 0.88f), look.Shirt.Shade(0.85f))
            .RoundedRect(new Rect(0.22f, 0.04f, 0.56f, 0.26f), 0.12f, look.Detail)
            .Ellipse(new Rect(0.29f, 0.24f, 0.42f, 0.44f), look.Skin)
            .Ellipse(new Rect(0.38f, 0.44f, 0.07f, 0.08f), Eyes)
            .Ellipse(new Rect(0.55f, 0.44f, 0.07f, 0.08f), Eyes)
            .RoundedRect(new Rect(0.25f, 0.58f, 0.5f, 0.2f), 0.1f, top)
            .Rect(new Rect(0.2f, 0.57f, 0.6f, 0.05f), top.Shade(0.75f));
    }
}
