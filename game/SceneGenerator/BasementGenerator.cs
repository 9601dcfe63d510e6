/*
 * Rebuilds the foundation from the loaded template, then fits it to the car. LoadFoundation has to
 * run before SetFoundationDistance, which works on the control found by the latest load and
 * returns null when there is none.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Building;

namespace Liftkeeper.Game.SceneGenerator;

/// <summary>Makes the foundation under the shaft.</summary>
public sealed class BasementGenerator : PartGenerator
{
    public Transform? foundationPos;

    public FoundationControl? foundationControl;

    public GameObject? foundation;

    public string objectName = "Foundation";

    public void LoadFoundation()
    {
        if (foundation is not null)
            EngineObject.Destroy(foundation);
        // Both references are cleared before the template check, so a load without a template
        // leaves nothing pointing at the destroyed foundation.
        foundation = null;
        foundationControl = null;
        Prefab? template = Resources?.LoadedBasement;
        if (template is null)
            return;
        foundation = template.Instantiate(foundationPos);
        foundation.Name = objectName;
        foundation.Transform.LocalPosition = Vector3.Zero;
        foundationControl = foundation.GetComponent<FoundationControl>();
    }

    /// <summary>Lays the foundation out for the car's width and hooks the spring to the car; returns the left end.</summary>
    public Transform? SetFoundationDistance(bool hasFourthPlace, GameObject? elevatorFloor)
    {
        if (foundationControl is null)
            return null;
        foundationControl.SetFoundationLenght(hasFourthPlace, out Transform? leftEnd);
        // The spring is hooked up only after the foundation has been laid out for the car's width.
        foundationControl.ActivateSpring(elevatorFloor);
        return leftEnd;
    }
}
