/*
 * Builds the foundation as pieces that join from right to left. Each piece carries a
 * FoundationElement whose "Connect" point marks where the next piece begins. The right and left
 * pieces and the spring are children of the root, while the centre piece is a separate prefab kept
 * on the control.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Building;
using L = Liftkeeper.Game.Art.BuildingLayout;

namespace Liftkeeper.Game.Prefabs.Building;

/// <summary>The foundation: a right piece under the hall and the car, a left piece after it, and the spring.</summary>
internal static class FoundationTemplate
{
    private const float LeftPieceWidth = 0.6f;

    public static void Build(GameObject root, Enums.HotelClass theme)
    {
        var control = root.AddComponent<FoundationControl>();

        GameObject right = TemplateKit.Child(root, "RightFoundation", Vector3.Zero);
        TemplateKit.Part(right, theme, BuildingPart.FoundationRight);
        control.rightFoundation = right.AddComponent<FoundationElement>();
        // The same x at which the left piece is placed below, so the two meet without a gap;
        // change both together.
        control.rightFoundation.nextElementConnectPoint = TemplateKit.Point(right, "Connect", L.CarLeftPoint, 0f);

        GameObject left = TemplateKit.Child(root, "LeftFoundation", new Vector3(L.CarLeftPoint, 0f, 0f));
        TemplateKit.PartAt(left, theme, BuildingPart.FoundationLeft, new Vector3(0f, L.SlabTop, 0f));
        control.leftFoundation = left.AddComponent<FoundationElement>();
        control.leftFoundation.nextElementConnectPoint = TemplateKit.Point(left, "Connect", -LeftPieceWidth, 0f);

        // The theme's number is part of the path, so each theme has its own name: value 3 gives
        // "Center3". The callback captures the theme for its drawing.
        control.centerFoundationPrefab = new Prefab($"Prefabs/Building/Foundation/Center{(int)theme}", center =>
        {
            TemplateKit.PartAt(center, theme, BuildingPart.FoundationCenter, new Vector3(0f, L.SlabTop, 0f));
            var element = center.AddComponent<FoundationElement>();
            // Each centre piece moves the joint one car segment left, so two in a row move it by
            // two.
            element.nextElementConnectPoint = TemplateKit.Point(center, "Connect", -L.CarSegmentWidth, 0f);
        });

        GameObject spring = TemplateKit.Child(root, "Spring", new Vector3(-0.85f, -0.55f, 0f));
        TemplateKit.PartAt(spring, theme, BuildingPart.Spring, Vector3.Zero);
        SpringControl springControl = theme == Enums.HotelClass.Farmer ? spring.AddComponent<SpringControlFarmer>() : spring.AddComponent<SpringControl>();
        // In root space this lies at y = -0.55 + 0.45 = -0.10.
        springControl.endPoint = TemplateKit.Child(spring, "EndPoint", new Vector3(0f, 0.45f, 0f));
        springControl.minimumElevatorDistance = 0.5f;
        control.springObj = spring;
        control.spring = springControl;
        // Holds the built children only; the centre piece is a prefab and is not among them.
        control.allObjects.AddRange(new[] { right, left, spring });
    }
}
