namespace Liftkeeper.Game;

/// <summary>
/// The shared enumerations. Every value is stored as a 32-bit integer, and level files name them by their names,
/// so neither the numbers nor the names may change.
/// </summary>
/// <remarks>
/// The vocabulary every folder speaks, so it lives with the contracts; it keeps the game's root namespace so that
/// every folder reads it as <c>Enums.X</c> without a using.
/// </remarks>
public static class Enums
{
    /// <summary>The hotel theme; the number is also the hotel index in the building-part paths.</summary>
    public enum HotelClass
    {
        Poor = 0,
        Rich = 1,
        Horror = 2,
        Criminal = 3,
        Space = 4,
        Adventure = 5,
        Sport = 6,
        Superheroes = 7,
        Cyberpunk = 8,
        Laboratory = 9,
        China = 10,
        Magic = 11,
        Farmer = 12,
        Metropolitan = 13,
    }

    public enum ElevatorStatus
    {
        Stopped = 0,
        MoveUp = 1,
        MoveDown = 2,
        MoveToTargetFloorUp = 3,
        MoveToTargetFloorDown = 4,

        /// <summary>Standing at a floor.</summary>
        OnAnyFloor = 5,

        /// <summary>Frozen; set on a victory.</summary>
        Crashed = 6,
    }

    /// <summary>Floor negative events.</summary>
    public enum FloorActionStatus
    {
        /// <summary>No event.</summary>
        Normal = 0,
        PoorWaterplumb = 1,
        RichFire = 2,
        CriminalThief = 3,
        Ghost = 4,
        SportFallenBeam = 5,
        SpaceDepressurization = 6,
        AdventureAztecDoor = 7,
        MetropolitanTrain = 8,
        SuperheroSupervillian = 9,
        CyberpunkCyberRobot = 10,
        LaboratoryTentacles = 11,
        ChinaDragon = 12,
        MagicAngryBooks = 13,
        FarmerBees = 14,
    }

    /// <summary>Timed elevator events.</summary>
    public enum ElevatorActionType
    {
        /// <summary>None.</summary>
        Normal = 0,
        AztecLock = 1,
        FlyingSuperVillian = 2,
        MagicFirefly = 3,
        FarmerChickenSpawn = 4,
        Gaze = 5,
    }

    public enum CameraStatus
    {
        MainMenu = 0,
        Gameplay = 1,
        GameOver = 2,
        MoveTo = 3,
        None = 4,
    }

    /// <summary>A visitor's state.</summary>
    public enum ElevatorClientStatus
    {
        GoToWaitPlace = 0,
        InWaitPlace = 1,

        /// <summary>Walking from the waiting cell to the car.</summary>
        GoOutWaitPlace = 2,
        GoInElevator = 3,
        InElevator = 4,
        GoOutElevator = 5,
        GoOutHotel = 6,
        Angry = 7,
        Scared = 8,
        Panic = 9,
        Stun = 10,
        WaitElevatorStopped = 11,
        LostWaitExit = 12,
        Action = 13,
    }

    /// <summary>Visitor kinds, guests and workers alike; each kind's template is found by its name.</summary>
    public enum EvelatorVisitorType
    {
        Standart = 0,
        Plumber = 1,
        Fireman = 2,
        Policeman = 3,
        Ghostbuster = 4,
        Exorcist = 5,
        Demonic = 6,
        SpaceEngineer = 7,
        SpaceSlime = 8,
        Smoker = 9,
        Gaseman = 10,
        AztecRiddler = 11,
        SportBeam = 12,
        Boxer = 13,
        SuperHero = 14,
        FarmerChicks = 15,
        FlyingSupervillianTrigger = 16,
        CyberpunkRobot = 17,
        CyberpunkShooter = 18,
        LaboratoryTeleporter = 19,
        LaboratoryWorker = 20,
        Sleeper = 21,
        RichMusician = 22,
        TutorialStandartClient = 23,
        ChinaMonk = 24,
        ChinaGrandfather = 25,
        ChinaPanda = 26,
        VipClient = 27,
        MagicWitch = 28,
        MagicWizard = 29,
        FarmerWorker = 30,
        SecurityGuard = 31,
        ProhibitedItemClient = 32,
    }
}
