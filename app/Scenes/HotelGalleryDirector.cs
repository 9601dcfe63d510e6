using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game;
using Liftkeeper.Game.FloorNegativeEvents;
using Liftkeeper.Game.Prefabs.FloorNegativeEvents;
using Liftkeeper.Game.SceneGenerator;
using Liftkeeper.Game.UI.ElevatorControls;

namespace Liftkeeper.App.Scenes;

/// <summary>
/// Builds the gallery's hotel for the chosen theme, starts play on it and switches themes by key; E starts the
/// theme's floor event on the next calm floor from the second up, C clears the lowest one.
/// </summary>
public sealed class HotelGalleryDirector : Behaviour
{
    private const int FloorsCount = 6;
    private const int WorkingFloors = 5;
    private static readonly Key[] NumberKeys =
        { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0 };

    private static readonly int ThemeCount = Enum.GetValues<Enums.HotelClass>().Length;

    private readonly FloorEventGalleryControl floorEvents = new();
    private TextRenderer? title;
    private TextRenderer? hint;

    public HotelGenerator? Generator { get; set; }

    public CameraControl? Camera { get; set; }

    public ElevatorControlButtons? Buttons { get; set; }

    public Enums.HotelClass Theme { get; set; }

    /// <summary>The floor events of the gallery's hotel; set by the scene.</summary>
    public FloorNegativeEventsManager? FloorEvents { get; set; }

    /// <summary>Start the theme's floor event as soon as the hotel is built (for screenshots).</summary>
    public bool StartFloorEvent { get; set; }

    public static Enums.HotelClass? ParseTheme(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        if (int.TryParse(text, out int n) && Enum.IsDefined((Enums.HotelClass)n))
            return (Enums.HotelClass)n;
        return Enum.TryParse(text, true, out Enums.HotelClass theme) ? theme : null;
    }

    protected override void Start()
    {
        title = GalleryTitle.Create(0.4f);
        hint = GalleryTitle.Create(0.22f);
        hint.Text = "E: floor event   C: clear it";
        Show(Theme);
        if (StartFloorEvent)
            floorEvents.Start(FloorEvents, Theme);
    }

    protected override void Update()
    {
        for (int i = 0; i < NumberKeys.Length; i++)
        {
            if (Input.GetKeyDown(NumberKeys[i]))
                Show((Enums.HotelClass)i);
        }

        if (Input.GetKeyDown(Key.PageDown))
            Show((Enums.HotelClass)(((int)Theme + 1) % ThemeCount));
        if (Input.GetKeyDown(Key.PageUp))
            Show((Enums.HotelClass)(((int)Theme + ThemeCount - 1) % ThemeCount));
        if (Input.GetKeyDown(Key.E))
            floorEvents.Start(FloorEvents, Theme);
        if (Input.GetKeyDown(Key.C))
            floorEvents.Clear(FloorEvents, Theme);
        floorEvents.FollowCar(FloorEvents, Generator?.Elevator);
    }

    protected override void LateUpdate()
    {
        if (title is not null && Camera is not null)
        {
            Vector3 at = Camera.Transform.Position;
            title.Transform.Position = new Vector3(at.X, at.Y + 4.3f, 0f);
            if (hint is not null)
                hint.Transform.Position = new Vector3(at.X, at.Y + 3.75f, 0f);
        }
    }

    private void Show(Enums.HotelClass theme)
    {
        Theme = theme;
        if (Generator is null)
            return;
        Generator.GenerateBuilding(FloorsCount, WorkingFloors, theme, isRestarted: false);
        if (title is not null)
            title.Text = theme.ToString();
        Game.Elevator.ElevatorControl? car = Generator.Elevator;
        Camera?.Init();
        Camera?.SetCameraStatusGameplay();
        if (car is not null)
        {
            bool fourthPlace = theme == Enums.HotelClass.Magic;
            car.SetLamps(theme == Enums.HotelClass.Poor ? 2 : fourthPlace ? 4 : 3);
            car.GenerateFourthPlace(fourthPlace);
            Generator.StartGameGenerate(fourthPlace, car.SetElevatorLenght());
            car.IsGameContinue();
        }

        Buttons?.Initialize();
        FloorEvents?.InitializeNegativeEvents(theme, Array.Empty<HotelFloorAction>(), FloorEvents.Hotel.Floors);
    }
}
