/*
 * Assembles one storey of the lift shaft on a given root and wires the pieces into its
 * ElevatorBackgroundControl. Slot 0 of the cables and endings belongs to the right cable and slot
 * 1 to the left, and the control's arrays must already exist when Build writes into them.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Building;
using L = Liftkeeper.Game.Art.BuildingLayout;

namespace Liftkeeper.Game.Prefabs.Building;

/// <summary>One storey of the shaft: the dark band, two cables and, at the bottom, their endings.</summary>
internal static class BackgroundTemplate
{
    private const float RightCableX = -0.2f;
    private const float LeftCableX = -1.5f;

    public static void Build(GameObject root, Enums.HotelClass theme)
    {
        var control = root.AddComponent<ElevatorBackgroundControl>();
        control.backgrounds[1] = TemplateKit.Part(root, theme, BuildingPart.ShaftSegment, "Shaft").GameObject;
        // Slot 0 is an empty marker at the car's left edge, and its transform is read on the next
        // line, so it has to be created first.
        control.backgrounds[0] = TemplateKit.Child(root, "LeftEdge", new Vector3(L.CarLeftPoint, 0f, 0f));
        control.leftObjectPosition = control.backgrounds[0]!.Transform;
        // Both constants are negative x positions; the second is negated, so the control receives
        // -0.2 and 1.5.
        control.cableStepsLeft = RightCableX;
        control.cableStepsRight = -LeftCableX;
        control.cables[0] = TemplateKit.Part(root, theme, BuildingPart.Cable, "Cable0");
        control.cables[1] = TemplateKit.Part(root, theme, BuildingPart.Cable, "Cable1");
        control.cableEndings[0] = TemplateKit.PartAt(root, theme, BuildingPart.CableEnd, new Vector3(RightCableX, 0.1f, 0f), "CableEnd0");
        control.cableEndings[1] = TemplateKit.PartAt(root, theme, BuildingPart.CableEnd, new Vector3(LeftCableX, 0.1f, 0f), "CableEnd1");
    }
}
