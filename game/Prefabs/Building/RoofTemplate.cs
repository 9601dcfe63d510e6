/*
 * Adds the roof control and its drawn top, with a special control and an extra anchor point for
 * the Magic theme.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Building;
using L = Liftkeeper.Game.Art.BuildingLayout;

namespace Liftkeeper.Game.Prefabs.Building;

/// <summary>The roof over the top working floor.</summary>
internal static class RoofTemplate
{
    public static void Build(GameObject root, Enums.HotelClass theme)
    {
        RoofControl roof = theme == Enums.HotelClass.Magic ? root.AddComponent<RoofControlMagic>() : root.AddComponent<RoofControl>();
        roof.roof = TemplateKit.Part(root, theme, BuildingPart.RoofTop, "Roof");
        // The centre of one extra segment starting at x = -2.7: a width of 1 would give -3.2.
        if (roof is RoofControlMagic magic)
            magic.centerForExtraPlace = TemplateKit.Point(root, "CenterForExtraPlace", -2.7f - L.CarSegmentWidth * 0.5f, 0f);
    }
}
