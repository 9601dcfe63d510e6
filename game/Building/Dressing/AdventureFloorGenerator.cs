/*
 * Dresses a floor by switching two opposite sets: lamps and aperture for floor 0, door and panel
 * sprites above it. The base start picks the branch once. Later AdventureFloorControl hides and
 * shows the door sprite around its event, while the panel stays as dressed.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The adventure hotel's floors: lamps in the lobby, the aztec door and its panel upstairs.</summary>
public sealed class AdventureFloorGenerator : FloorGenerator
{
    public GameObject? firstFloorAperture;

    public readonly List<GameObject> aperturesLamps = new();

    public SpriteRenderer? doorControlPanelVisual;

    public SpriteRenderer? aztecDoorVisual;

    private int floorNumber;

    protected override void Start()
    {
        base.Start();
        // Read after the base start, which may fetch floorControl from this object. Without a
        // floor the number is 0, so hiding and showing the door do nothing, as in the lobby.
        floorNumber = floorControl?.FloorNumber ?? 0;
    }

    protected override void DressGroundFloor()
    {
        SetAllActive(aperturesLamps, true);
        SetRenderers(false);
        firstFloorAperture?.SetActive(true);
    }

    protected override void DressUpperFloor()
    {
        SetAllActive(aperturesLamps, false);
        SetRenderers(true);
        firstFloorAperture?.SetActive(false);
    }

    public void HideDoorSprite()
    {
        if (floorNumber != 0 && aztecDoorVisual is not null)
            aztecDoorVisual.Enabled = false;
    }

    public void ShowDoorSprite()
    {
        if (floorNumber != 0 && aztecDoorVisual is not null)
            aztecDoorVisual.Enabled = true;
    }

    private void SetRenderers(bool enabled)
    {
        if (doorControlPanelVisual is not null)
            doorControlPanelVisual.Enabled = enabled;
        if (aztecDoorVisual is not null)
            aztecDoorVisual.Enabled = enabled;
    }
}
