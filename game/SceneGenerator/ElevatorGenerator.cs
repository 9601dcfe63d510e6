/*
 * Replaces the car with a new one from the loaded template and connects it to the level root and
 * the control buttons. LoadElevator first removes the old car, then may schedule a delayed hide of
 * the new one. ShowElevator and the next load both cancel that pending hide, so the tween handle
 * and the car reference are always handled together.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.SceneGenerator;

/// <summary>Makes the car and hands it to the level root and the player's buttons.</summary>
public sealed class ElevatorGenerator : PartGenerator
{
    private const float HideCarDelay = 0.1f;

    public FloorInfoPanelControl? floorInfoPanelVisual;

    public GameObject? elevatorIcon;

    public UI.ElevatorControls.ElevatorControlButtons? elevatorControlButtons;

    private ElevatorControl? elevatorControl;
    private Tween? hideCall;

    public ElevatorControl? ElevatorControl => elevatorControl;

    /// <summary>Shows the car now and drops a menu build's pending hide, so a start right after the build keeps it.</summary>
    public void ShowElevator()
    {
        hideCall?.Kill();
        hideCall = null;
        if (EngineObject.Alive(elevatorControl))
            elevatorControl!.GameObject.SetActive(true);
    }

    public void LoadElevator(int workingFloors, bool isRestarted)
    {
        // Runs before the template check, so a load that fails still leaves no old car and no
        // pending hide.
        DestroyElevator();
        floorInfoPanelVisual?.GenerateFloorImages(workingFloors);
        Prefab? template = Resources?.LoadedElevator;
        if (template is null)
            return;
        GameObject go = template.Instantiate();
        elevatorControl = go.GetComponent<ElevatorControl>();
        if (elevatorControl is null)
        {
            Log.Error($"Template {template.Path} has no car component.");
            EngineObject.Destroy(go);
            return;
        }

        elevatorControl.SetElevatorWorkingFloors(elevatorIcon, workingFloors);
        GameControl? game = GameControl.Current;
        if (game is not null)
            game.ElevatorControl = elevatorControl;
        // The level root's buttons take precedence; the field serves when there is no root or the
        // root has none.
        UI.ElevatorControls.ElevatorControlButtons? buttons = game?.ElevatorControlButtons ?? elevatorControlButtons;
        if (buttons is not null)
            buttons.Elevator = elevatorControl;
        if (isRestarted)
        {
            // The menu shows the hotel without its car; the start of play shows it again.
            GameObject car = go;
            // The callback captures this build's own object instead of reading the field, which
            // may hold another car or null by the time the delay ends.
            hideCall = Tween.DelayedCall(HideCarDelay, () =>
            {
                if (EngineObject.Alive(car))
                    car.SetActive(false);
            });
        }
    }

    private void DestroyElevator()
    {
        hideCall?.Kill();
        hideCall = null;
        // The car may have been destroyed elsewhere; then there is nothing to detach and only the
        // stale reference is dropped.
        if (!EngineObject.Alive(elevatorControl))
        {
            elevatorControl = null;
            return;
        }

        // Riders are unparented first, because destroying the car would destroy its children with
        // it.
        foreach (ElevatorCell place in elevatorControl!.ElevatorCells)
            place.Visitor?.Transform.SetParent(null);
        if (elevatorControl.ElevatorRoofPlace?.Visitor is { } roofRider && roofRider.Transform.Parent is not null)
            roofRider.Transform.SetParent(null);
        elevatorControl.Floorboy?.ReturnFloorBoyToStart();
        EngineObject.Destroy(elevatorControl.GameObject);
        elevatorControl = null;
    }
}
