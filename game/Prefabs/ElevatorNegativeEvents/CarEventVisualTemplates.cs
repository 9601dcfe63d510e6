/*
 * Builds the extra objects a car needs for its theme's elevator events and links them to the car's
 * control. Mount picks the theme: Adventure gets the code lock, Superheroes the flying villain,
 * Criminal the smoke, and other themes get nothing. The lock and the villain are wrapped in an
 * ElevatorAction and added to the control's list, while the smoke is only stored on the criminal
 * car. Most visuals start hidden or disabled, and the components wired here hold the references
 * needed to show them.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Kit = Liftkeeper.Game.Prefabs.ElevatorNegativeEvents.ElevatorEventTemplateKit;
using L = Liftkeeper.Game.Art.BuildingLayout;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Prefabs.ElevatorNegativeEvents;

/// <summary>
/// What a theme's car carries for its elevator events (car-local, origin on its floor point): the adventure car's
/// code lock, the superhero car's flying villain, the criminal car's smoke.
/// </summary>
public static class CarEventVisualTemplates
{
    private const float LockClosedY = 0.02f;
    private const float PlateY = 1.9f;
    /// <summary>
    /// Measured from the car's origin, not the lock's. There must be at least as many entries as
    /// the locker has number panels, or the loop in CodeLock runs past the end.
    /// </summary>
    private static readonly float[] PlateX = { -1.68f, -0.02f };

    /// <summary>Adds the visuals of <paramref name="theme"/>'s elevator events to the car being built.</summary>
    public static void Mount(GameObject car, Theme theme, ElevatorControl control)
    {
        switch (theme)
        {
            case Theme.Adventure:
                control.elevatorActionVisualsList.Add(new ElevatorAction(CodeLock(car, control)));
                break;
            case Theme.Superheroes:
                FlyingSupervillian villain = Villain(car);
                // The action is added whatever the control's class; the direct reference below
                // needs a SuperheroElevator.
                control.elevatorActionVisualsList.Add(new ElevatorAction(villain));
                if (control is SuperheroElevator superheroCar)
                    superheroCar.elevatorFlyingSuperVillian = villain;
                break;
            case Theme.Criminal:
                // With any other control class the smoke is not built at all.
                if (control is CriminalElevator criminalCar)
                    criminalCar.elevatorSmoke = Smoke(car);
                break;
        }
    }

    private static ElevatorCodeLocker CodeLock(GameObject car, ElevatorControl control)
    {
        // Width from the car's left point to slightly past its right wall; the wide grille covers
        // one car segment more.
        float narrow = L.CarRightWall + 0.07f - L.CarLeftPoint;
        float wide = narrow + L.CarSegmentWidth;
        // The lock's origin is the middle of the narrow span, so a grille pivoted at its bottom
        // centre covers that span exactly.
        GameObject root = Kit.Child(car, "CodeLock", (L.CarRightWall + 0.07f + L.CarLeftPoint) * 0.5f, 0f);
        ElevatorCodeLocker locker = root.AddComponent<ElevatorCodeLocker>();
        locker.Elevator = control;
        Kit.Source(root);
        ElevatorLockSoundControl sounds = root.AddComponent<ElevatorLockSoundControl>();
        sounds.ElevatorAztecLockSound = ElevatorEventSounds.AztecLock;
        sounds.ElevatorNumberPlatesLockSound = ElevatorEventSounds.NumberPlatesLock;
        locker.ElevatorLockControl = sounds;

        // Two empty markers give the grille its end positions: index 0 is closed, index 1 is open,
        // one full grille height higher.
        locker.LockPositions[0] = Kit.Child(root, "Closed", 0f, LockClosedY).Transform;
        locker.LockPositions[1] = Kit.Child(root, "Open", 0f, LockClosedY + AztecMaskArt.GrilleHeight).Transform;
        Sketch narrowGrille = AztecMaskArt.Grille(narrow), wideGrille = AztecMaskArt.Grille(wide);
        // Sprites and sizes are paired by index, 0 for the narrow car and 1 for the wide one, so
        // keep both arrays in the same order.
        locker.LockDoorSprites[0] = narrowGrille.Sprite;
        locker.LockDoorSprites[1] = wideGrille.Sprite;
        locker.LockDoorSizes[0] = new Vector2(narrow, AztecMaskArt.GrilleHeight);
        locker.LockDoorSizes[1] = new Vector2(wide, AztecMaskArt.GrilleHeight);
        // Created at the open height and then hidden, so when first shown it is in the raised
        // position.
        GameObject door = Kit.Child(root, "Grille", 0f, LockClosedY + AztecMaskArt.GrilleHeight);
        // Over the riders and the car's floor, framed by its walls.
        locker.DoorSpriteRenderer = Kit.Sprite(door, narrowGrille, new Vector2(0.5f, 0f), 1);
        locker.LockDoor = door;
        door.SetActive(false);

        // One plate drawing serves all the panels.
        Sketch plate = AztecMaskArt.Plate();
        for (int i = 0; i < locker.NumberPanels.Length; i++)
        {
            // PlateX is car-local but the panel is a child of the lock, so the lock's own x is
            // subtracted. With the lock at -0.8, the first plate gets -1.68 + 0.8 = -0.88. The y
            // needs no such step because the lock stands at 0.
            GameObject panelObject = Kit.Child(root, "Plate" + i, PlateX[i] - root.Transform.LocalPosition.X, PlateY);
            ElevatorCodeNumberPanelControl panel = panelObject.AddComponent<ElevatorCodeNumberPanelControl>();
            panel.ElevatorCodeLocker = locker;
            // The tablet is a separate child, so it can move while the panel object stays as its
            // fixed reference.
            GameObject moving = Kit.Child(panelObject, "Tablet", 0f, 0f);
            Kit.Sprite(moving, plate, new Vector2(0.5f, 0f), 1);
            TextRenderer number = TemplateKitText(moving);
            panel.PlateElement = moving.Transform;
            panel.NumbersText = number;
            // The number is switched off separately from the tablet: activating the tablet alone
            // shows a blank plate until the text is enabled as well.
            number.Enabled = false;
            moving.SetActive(false);
            locker.NumberPanels[i] = panel;
        }

        return locker;
    }

    private static TextRenderer TemplateKitText(GameObject plate)
    {
        // The plate is pivoted at its bottom edge, so this puts the number just above the plate's
        // middle; its order of 2 draws it over the plate's 1.
        GameObject go = Kit.Child(plate, "Number", 0f, AztecMaskArt.PlateHeight * 0.52f);
        TextRenderer text = go.AddComponent<TextRenderer>();
        text.FontSize = 0.32f;
        text.Color = Color.FromHex("#2B2B30");
        text.Style = FontStyle.Bold;
        text.SortingLayerName = Kit.Layer;
        text.SortingOrder = 2;
        return text;
    }

    private static FlyingSupervillian Villain(GameObject car)
    {
        GameObject root = Kit.Child(car, "FlyingVillain", 0f, 0f);
        FlyingSupervillian villain = root.AddComponent<FlyingSupervillian>();
        FlyingSupervillianAnimationControl animations = root.AddComponent<FlyingSupervillianAnimationControl>();
        // The orders stack the effects: figure at 30, explosion at 31, beam at 32.
        SkeletonAnimation figure = Kit.Figure(root, "Figure", VillainArt.Villain, VillainArt.Fly, 30);
        figure.Enabled = false;
        SkeletonAnimation explosion = Kit.Figure(root, "Explosion", VillainArt.Explosion, null, 31);
        // The animation control and the villain hold the same figure, so replacing it means
        // updating both.
        animations.FlyingVillian = figure;
        animations.Explosion = explosion;
        villain.Animations = animations;
        villain.FlyingVillian = figure;
        villain.LocalBulletSpawnOffset = new Vector2(-0.5f, 0.85f);

        GameObject beamObject = Kit.Child(root, "Beam", 0f, 0f);
        Kit.Sprite(beamObject, VillainArt.Beam(), new Vector2(0.5f, 0.5f), 32);
        BulletBeam beam = beamObject.AddComponent<BulletBeam>();
        // Beam and villain refer to each other; the second link is set below, once the beam object
        // is hidden.
        beam.FlyingSupervillian = villain;
        beam.BulletSpeed = 2.5f;
        beamObject.SetActive(false);
        villain.BulletBeam = beam;

        Kit.Source(root);
        FlyingSupervillianSoundControl sounds = root.AddComponent<FlyingSupervillianSoundControl>();
        sounds.ExplosionAudioClip = ElevatorEventSounds.Explosion;
        sounds.VillianTriggerAudioClip = ElevatorEventSounds.VillianTrigger;
        villain.Sounds = sounds;
        return villain;
    }

    /// <summary>
    /// Places the smoke just inside the right wall, near the floor, with the small cloud drawn one
    /// step over both smog figures.
    /// </summary>
    private static ElevatorSmokeEffect Smoke(GameObject car)
    {
        GameObject root = Kit.Child(car, "Smoke", L.CarRightWall - 0.05f, 0.05f);
        ElevatorSmokeEffect smoke = root.AddComponent<ElevatorSmokeEffect>();
        smoke.FartAnimation = Hidden(Kit.Figure(root, "Cloud", SmokeArt.Cloud, null, 2));
        smoke.FullElevatorSmogSmall = Hidden(Kit.Figure(root, "SmogSmall", SmokeArt.SmogSmall, null, 1));
        smoke.FullElevatorSmogBig = Hidden(Kit.Figure(root, "SmogBig", SmokeArt.SmogBig, null, 1));
        // Called last, when all three figures are assigned.
        smoke.SetFart(false);
        return smoke;
    }

    /// <summary>
    /// Disables the figure's component, leaving its object active, and returns the same figure so
    /// that it can be created, hidden and stored in one expression.
    /// </summary>
    private static SkeletonAnimation Hidden(SkeletonAnimation figure)
    {
        figure.Enabled = false;
        return figure;
    }
}
