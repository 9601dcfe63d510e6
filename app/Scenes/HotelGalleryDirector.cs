using System.Globalization;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using Liftkeeper.Game.Prefabs.FloorNegativeEvents;
using Liftkeeper.Game.SceneGenerator;
using Liftkeeper.Game.UI.ElevatorControls;

namespace Liftkeeper.App.Scenes;

/// <summary>
/// Builds the gallery's hotel for the chosen theme, starts play on it and switches themes by key; E starts the
/// theme's floor event on the next calm floor from the second up, C clears the lowest one, L starts the theme's
/// elevator event.
/// </summary>
public sealed class HotelGalleryDirector : Behaviour
{
    private const int FloorsCount = 6;
    private const int WorkingFloors = 5;
    private static readonly Key[] NumberKeys =
        { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0 };

    private const string FloorEventKeys = "E: floor event   C: clear it";

    private static readonly int ThemeCount = Enum.GetValues<Enums.HotelClass>().Length;

    private readonly FloorEventGalleryControl floorEvents = new();
    private TextRenderer? title;
    private TextRenderer? hint;
    private int reportedFloor = -1;
    private int reportInFrames;

    public HotelGenerator? Generator { get; set; }

    public CameraControl? Camera { get; set; }

    public ElevatorControlButtons? Buttons { get; set; }

    public Enums.HotelClass Theme { get; set; }

    /// <summary>The floor events of the gallery's hotel; set by the scene.</summary>
    public FloorNegativeEventsManager? FloorEvents { get; set; }

    /// <summary>Start the theme's floor event as soon as the hotel is built (for screenshots).</summary>
    public bool StartFloorEvent { get; set; }

    /// <summary>The gallery's level, where the elevator events play; set by the scene.</summary>
    public GalleryElevatorEvents? ElevatorEvents { get; set; }

    /// <summary>Start the theme's elevator event as soon as the hotel is built (for screenshots).</summary>
    public bool StartElevatorEvent { get; set; }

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
        Show(Theme);
        if (StartFloorEvent)
        {
            reportedFloor = floorEvents.Start(FloorEvents, Theme);
            reportInFrames = 2;
        }

        if (StartElevatorEvent)
            ElevatorEvents?.Start(Theme);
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
        if (Input.GetKeyDown(Key.L))
            ElevatorEvents?.Start(Theme);
    }

    protected override void LateUpdate()
    {
        // The camera has settled on the car by then.
        if (reportInFrames > 0 && --reportInFrames == 0)
            ReportFloorEvent(reportedFloor);
        if (title is not null && Camera is not null)
        {
            Vector3 at = Camera.Transform.Position;
            // The title and the keys' hint stand at the head and the foot of the screen, clear of the framed hotel.
            float halfHeight = Camera.mainCamera?.OrthographicSize ?? 4.7f;
            title.Transform.Position = new Vector3(at.X, at.Y + halfHeight - 0.4f, 0f);
            if (hint is not null)
                hint.Transform.Position = new Vector3(at.X, at.Y - halfHeight + 0.35f, 0f);
        }
    }

    // For screenshots: where on the screen the event's floor is, in the picture's pixels (origin top left).
    private void ReportFloorEvent(int floor)
    {
        if (floor < 0 || FloorEvents is null || Game.FloorNegativeEvents.FloorEventCatalogue.OfHotel(Theme) is not { } kind || Engine.Camera.Main is not { } view)
            return;
        Vector3 at = FloorEvents.Hotel.Floors[floor].Transform.Position;
        Vector3 low = view.WorldToScreenPoint(at + new Vector3(BuildingLayout.HallLeft, 0f, 0f));
        Vector3 high = view.WorldToScreenPoint(at + new Vector3(BuildingLayout.HallRight, BuildingLayout.FloorStep, 0f));
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"floor event {kind.Name} on floor {floor} at screen {(int)low.X},{Screen.Height - (int)high.Y},{(int)high.X},{Screen.Height - (int)low.Y}"));
    }

    public void Show(Enums.HotelClass theme)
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
        ElevatorEvents?.Prepare(theme, Buttons);
        if (hint is not null)
            hint.Text = GalleryElevatorEvents.EventName(theme) is { } name ? FloorEventKeys + "   L: " + name : FloorEventKeys;
    }
}
