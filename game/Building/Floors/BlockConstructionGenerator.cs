using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The scaffolding shown on a closed floor.</summary>
public class BlockConstructionGenerator : Behaviour
{
    /// <summary>The extra piece shown when the car has its fourth place.</summary>
    public GameObject? addedBlockElements;

    public bool isBlockSideStep;

    public float leftWallStep;

    public void ActivateBlockConstruction() => GameObject.SetActive(true);

    public void DeactivateBlockConstruction() => GameObject.SetActive(false);

    public void AddBlockElement()
    {
        if (addedBlockElements is null)
            return;
        addedBlockElements.SetActive(true);
        if (isBlockSideStep)
            SetPositionLeftWall();
    }

    private void SetPositionLeftWall()
        => addedBlockElements!.Transform.Position += new Vector3(-leftWallStep, 0f, 0f);
}
