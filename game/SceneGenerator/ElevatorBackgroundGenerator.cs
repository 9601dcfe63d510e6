/*
 * Rebuilds the stack of shaft segments and later lays out their elements for a given length.
 * LoadGeneratorBackground fills the list that SetBackgroundLenght walks, so a length set earlier
 * does not reach segments made by a later load.
 */
using System.Globalization;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Building;

namespace Liftkeeper.Game.SceneGenerator;

/// <summary>Makes the shaft behind the car, one segment per storey and one above.</summary>
public sealed class ElevatorBackgroundGenerator : PartGenerator
{
    /// <summary>The shaft's storeys are a fixed 2 units apart.</summary>
    public const float SegmentStep = 2f;

    public Transform? elevatorBackgroundParent;

    public readonly List<ElevatorBackgroundControl> elevatorBackgrounds = new();

    public string backgroundName = "EvelatorBackground";

    public void LoadGeneratorBackground(int floorsCount)
    {
        foreach (ElevatorBackgroundControl segment in elevatorBackgrounds)
        {
            // A listed segment may already have been destroyed elsewhere; only live ones are
            // destroyed here.
            if (EngineObject.Alive(segment))
                EngineObject.Destroy(segment.GameObject);
        }

        elevatorBackgrounds.Clear();
        Prefab? template = Resources?.LoadedBackground;
        if (template is null)
            return;
        Vector3 origin = elevatorBackgroundParent?.Position ?? Vector3.Zero;
        // The inclusive bound adds the segment above the top storey: with floorsCount 3, i runs
        // from 0 to 3 and the segments stand 0, 2, 4 and 6 units above the origin.
        for (int i = 0; i <= floorsCount; i++)
        {
            GameObject go = template.Instantiate(elevatorBackgroundParent);
            go.Name = backgroundName + i.ToString(CultureInfo.InvariantCulture);
            go.Transform.Position = new Vector3(origin.X, origin.Y + SegmentStep * i, 0f);
            ElevatorBackgroundControl? segment = go.GetComponent<ElevatorBackgroundControl>();
            if (segment is null)
                continue;
            elevatorBackgrounds.Add(segment);
            segment.SetCablePosition(i == 0);
        }
    }

    public void SetBackgroundLenght(float lenght)
    {
        foreach (ElevatorBackgroundControl segment in elevatorBackgrounds)
            segment.SetElementsPosition(lenght);
    }
}
