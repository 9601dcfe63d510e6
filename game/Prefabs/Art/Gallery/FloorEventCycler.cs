using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.FloorNegativeEvents;
using Liftkeeper.Game.Prefabs.FloorNegativeEvents;

namespace Liftkeeper.Game.Art;

/// <summary>
/// Plays a gallery hotel's floor event over and over on its middle floor: it breaks out, runs for a while, is
/// cleared and leaves, so every figure of the event shows each of its animations. Each round starts from freshly
/// reset pools, so the page never piles up visuals.
/// </summary>
internal sealed class FloorEventCycler : Behaviour
{
    private const float RunSeconds = 9f;
    private const float RestSeconds = 6f;

    private readonly FloorEventGalleryControl control = new();
    private FloorNegativeEventsManager? manager;
    private List<FloorControl> floors = new();
    private FloorEventKind? kind;
    private TextRenderer? caption;
    private float phaseTime;
    private bool running;

    /// <summary>Adds the cycling event of <paramref name="theme"/> to the page; a hotel without events gets nothing.</summary>
    public static void Build(Transform parent, Enums.HotelClass theme, List<FloorControl> floors)
    {
        if (FloorEventCatalogue.OfHotel(theme) is not { } kind)
            return;
        FloorNegativeEventsManager manager = FloorNegativeEventsTemplate.Create(new BuiltFloorEventHotel(() => floors, () => null));
        manager.Transform.SetParent(parent);
        FloorEventCycler cycler = manager.GameObject.AddComponent<FloorEventCycler>();
        cycler.manager = manager;
        cycler.floors = floors;
        cycler.kind = kind;
        Vector3 above = floors[floors.Count - 1].Transform.Position + new Vector3(1.2f, 2.8f, 0f);
        cycler.caption = ArtGalleryDirector.Text(parent, "Event caption", above, 0.22f, "", Color.FromHex("#FFF6E5"));
    }

    protected override void Update()
    {
        if (manager is null || kind is null)
            return;
        phaseTime += Time.DeltaTime;
        if (!running && phaseTime >= 0f)
        {
            manager.InitializeNegativeEvents(kind.Hotel, Array.Empty<HotelFloorAction>(), floors);
            running = control.Start(manager, kind.Hotel) >= 0;
            phaseTime = 0f;
            SetCaption(kind.Name + ": breaks out");
        }
        else if (running && phaseTime >= RunSeconds)
        {
            control.Clear(manager, kind.Hotel);
            running = false;
            phaseTime = -RestSeconds;
            SetCaption(kind.Name + ": cleared");
        }
    }

    private void SetCaption(string text)
    {
        if (caption is not null)
            caption.Text = text;
    }
}
