using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>
/// The economy's parts on their own: a device clock that moves only when told, the frame service the timers hang on,
/// and small builders for the flights, counters, boosters and lives they work with.
/// </summary>
public abstract class EconomyTest : GameTest
{
    protected static readonly DateTime T0 = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    protected EconomyTest()
        : this(new ManualWallClock(T0))
    {
    }

    private EconomyTest(ManualWallClock clock)
        : base(GameOptions() with { WallClock = clock })
    {
        Clock = clock;
        LocalizationManager.Initialize(TermTable.LoadCsv(Path.Combine(AssetPaths.Root, "localization", "terms.csv")));
        new GameObject("Services").AddComponent<MonoBehaviourService>();
    }

    protected ManualWallClock Clock { get; }

    /// <summary>Active while flights are held: the stand-in of the new-hotel popup. Flights made by <see cref="Flights"/> start held.</summary>
    protected GameObject? HoldFlights { get; private set; }

    /// <summary>
    /// A flight manager with <paramref name="poolSize"/> icons and a message element. Its runs wait, with their queue
    /// as it was made, while <see cref="HoldFlights"/> holds them, as they wait behind the new-hotel popup.
    /// </summary>
    protected ExpendableElementsManager Flights(int poolSize = 12)
    {
        Canvas canvas = UiObject.CreateCanvas("Flights");
        ExpendableElementsManager flights = canvas.GameObject.AddComponent<ExpendableElementsManager>();
        var popup = new GameObject("Popup").AddComponent<MenuWindow>();
        popup.NeededPanelCanvas = UiObject.CreateCanvas("Popup Canvas");
        flights.WaitingWindows.Add(popup);
        HoldFlights = popup.NeededPanelCanvas.GameObject;
        var pool = new ImageExpendableElementController[poolSize];
        for (int i = 0; i < poolSize; i++)
        {
            Image icon = UiObject.Create<Image>("Icon " + i, canvas.Transform);
            pool[i] = icon.GameObject.AddComponent<ImageExpendableElementController>();
            pool[i].IconImage = icon;
            icon.GameObject.SetActive(false);
        }

        flights.ExpendableElements = pool;
        Text message = UiObject.Create<Text>("Message", canvas.Transform);
        flights.TextExpendableElements = message.GameObject.AddComponent<TextExpendableElementController>();
        flights.TextExpendableElements.IconText = message;
        message.GameObject.SetActive(false);
        return flights;
    }

    /// <summary>A counter with a text, standing at <paramref name="screenPoint"/>.</summary>
    protected static T Counter<T>(string name, Vector2 screenPoint)
        where T : ExtendablePanelVisual, new()
    {
        Canvas canvas = UiObject.CreateCanvas(name + " Canvas");
        Text text = UiObject.CreateLabel(name, canvas.Transform, "", Vector2.Zero, new Vector2(200f, 80f), 40f, Color.White);
        text.Transform.Position = new Vector3(screenPoint, 0f);
        T counter = text.GameObject.AddComponent<T>();
        counter.Text = text;
        return counter;
    }

    /// <summary>Every booster, as the game scene has them.</summary>
    protected static BoosterControl Boosters()
    {
        var go = new GameObject("Boosters");
        BoosterControl control = go.AddComponent<BoosterControl>();
        control.BoosterBehaviors = new BoosterBehavior[]
        {
            go.AddComponent<AddedTimerBoosterBehavior>(), go.AddComponent<AdditionalElevatorPlaceBoosterBehavior>(),
            go.AddComponent<HappyClientsBoosterBehavior>(), go.AddComponent<ElevatorSpeedUpBoosterBehavior>(),
            go.AddComponent<ExtraPatienceBoosterBehavior>(), go.AddComponent<VisitorSpeedBoosterBehavior>(),
        };
        control.InitializeBoosters();
        return control;
    }

    protected LifesCounterControl Lives()
    {
        LifesCounterControl lives = new GameObject("Lifes").AddComponent<LifesCounterControl>();
        Engine.Step();
        return lives;
    }

    /// <summary>Lets the flights go and steps frames until nothing flies any more (or five seconds have passed).</summary>
    protected void LandEverything(ExpendableElementsManager flights)
    {
        HoldFlights?.SetActive(false);
        for (int i = 0; i < 300 && (flights.IsRunning || flights.ExpendableElements.Any(e => e.OnWork && !e.IsLanded)); i++)
            Engine.Step();
    }
}
