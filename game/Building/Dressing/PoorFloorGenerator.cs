/*
 * Writes room numbers on two texts upstairs, and in the lobby hides them before the base class
 * changes the windows. Slot 0 decides for both: when it is empty, neither text is touched.
 */
using System.Globalization;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The poor hotel's floors: room numbers upstairs (201 and 202 on floor 1), none in the lobby.</summary>
public sealed class PoorFloorGenerator : ApertureFloorGenerator
{
    public readonly TextRenderer?[] roomsTexts = new TextRenderer?[2];

    protected override bool TakesOwnFloorAlways => true;

    protected override void DressGroundFloor()
    {
        if (roomsTexts[0] is not null)
        {
            foreach (TextRenderer? text in roomsTexts)
                text?.GameObject.SetActive(false);
        }

        base.DressGroundFloor();
    }

    protected override void DressUpperFloor()
    {
        if (roomsTexts[0] is null)
            return;
        // The base start treats a missing floor as ground, so floorControl is set here. Floor 4
        // gives 501 and 502.
        string n = (floorControl!.FloorNumber + 1).ToString(CultureInfo.InvariantCulture);
        roomsTexts[0]!.Text = n + "01";
        if (roomsTexts[1] is not null)
            roomsTexts[1]!.Text = n + "02";
    }
}
