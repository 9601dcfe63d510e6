using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>
/// The flying villain of the superhero hotel, mounted with its car: he flies up from below the screen to the car's
/// height, hovers half a second and fires his beam at the car; the blow leaves the riders dizzy, and half a second
/// later he flies off over the top of the screen, which ends the event. A pause sends an unfinished approach back
/// below the screen, to start again at the continue.
/// </summary>
public sealed class FlyingSupervillian : ElevatorEventVisual
{
    public const float DELAY_FLY_DOWN = 0.5f;
    private const float ScreenMargin = 2f;

    private GameControl? gameControl;
    private readonly RepeatableDelayedCall delayedCall;
    private Vector2 starterPosition;
    private Vector2 endPosition;
    private Vector2 hoverAt;
    private FlyingVillianStatus status;
    private float fireTimer;
    private float progress;
    private bool isContinue;
    private bool hasFire;
    private bool subscribed;

    public FlyingSupervillian() => delayedCall = new RepeatableDelayedCall(DELAY_FLY_DOWN, SetFlyDown);

    public enum FlyingVillianStatus
    {
        None = 0,
        FlyUp = 1,
        Idle = 2,
        FlyDown = 3,
    }

    public override Enums.ElevatorActionType ActionType => Enums.ElevatorActionType.FlyingSuperVillian;

    public FlyingSupervillianAnimationControl? Animations { get; set; }

    public FlyingSupervillianSoundControl? Sounds { get; set; }

    /// <summary>The villain's figure; its transform is moved, and it is shown only while he is out.</summary>
    public Renderer? FlyingVillian { get; set; }

    /// <summary>Where the beam leaves him (x and y).</summary>
    public Vector2 LocalBulletSpawnOffset { get; set; }

    /// <summary>Approach progress per second (the approach lasts 1 / this).</summary>
    public float FlyingSpeed { get; set; } = 0.8f;

    public BulletBeam? BulletBeam { get; set; }

    public ElevatorControl? Elevator { get; private set; }

    /// <summary>The world x of every flight: beside the car, over the floors' halls.</summary>
    public float CoordX { get; set; } = 1.7f;

    /// <summary>How high over the car's floor point he hovers, so he reads as flying beside it.</summary>
    public float HoverHeight { get; set; } = 0.35f;

    /// <summary>Seconds he hovers before the shot.</summary>
    public float FireTimerMax { get; set; } = 0.5f;

    public FlyingVillianStatus Status => status;

    public GameControl? GameControl => gameControl ??= GameControl.Current;

    private Transform VillainTransform => FlyingVillian?.Transform ?? Transform;

    public override void SetFourthPlace(bool isFourthPlace)
    {
    }

    public override void OnFloorAction(int currentFloor)
    {
    }

    public override void ActivateActionVisual(List<int> floorNumbers)
    {
        if (status != FlyingVillianStatus.None)
            return;
        Subscribe();
        // A car made while play already ran (a restart) heard no continue; the level's own state tells.
        isContinue = GameControl?.LevelProgress is { IsLevelPaused: false };
        Elevator ??= GameControl?.ElevatorControl;
        if (FlyingVillian is not null)
            FlyingVillian.Enabled = true;
        progress = 0f;
        hasFire = false;
        fireTimer = 0f;
        starterPosition = new Vector2(CoordX, ScreenBottom() - ScreenMargin);
        Place(starterPosition);
        Animations?.SetAnimationFly();
        Sounds?.VillianTriggerSoundPlay();
        status = FlyingVillianStatus.FlyUp;
    }

    /// <summary>Hidden and at rest; a fly-off still pending from his last shot is dropped with him.</summary>
    public override void DeactivateActionVisual()
    {
        delayedCall.Cancel();
        if (FlyingVillian is not null)
            FlyingVillian.Enabled = false;
        BulletBeam?.GameObject.SetActive(false);
        status = FlyingVillianStatus.None;
    }

    /// <summary>The beam has hit the car.</summary>
    public void MakeBlow()
    {
        progress = 0f;
        delayedCall.Schedule();
        Elevator?.SetClientsStatusDizzy();
        Animations?.SetExplosionPlay();
        if (Animations?.Explosion is { } explosion && Elevator?.ElevatorCenterPoint is { } centre)
            explosion.Transform.Position = centre.Position;
        Sounds?.ExplosionSoundPlay();
    }

    public void SetFlyDown()
    {
        if (status == FlyingVillianStatus.None)
            return;
        Animations?.SetAnimationFly();
        status = FlyingVillianStatus.FlyDown;
    }

    public void SetStatusPaused() => isContinue = false;

    public void SetStatusContinue()
    {
        isContinue = true;
        switch (status)
        {
            case FlyingVillianStatus.FlyDown:
                progress = 1f;
                Place(new Vector2(CoordX, ScreenTop() + ScreenMargin));
                break;
            case FlyingVillianStatus.Idle:
                status = FlyingVillianStatus.FlyUp;
                hasFire = false;
                fireTimer = 0f;
                Animations?.SetAnimationFly();
                RestartApproach();
                break;
            case FlyingVillianStatus.FlyUp:
                RestartApproach();
                break;
        }
    }

    protected override void Awake()
    {
        Elevator = GetComponentInParent<ElevatorControl>();
        Subscribe();
        isContinue = false;
        hasFire = false;
    }

    protected override void OnDestroy()
    {
        delayedCall.Cancel();
        if (subscribed && gameControl is not null)
        {
            gameControl.onContinue -= SetStatusContinue;
            gameControl.onPaused -= SetStatusPaused;
        }

        subscribed = false;
    }

    protected override void Update()
    {
        if (status == FlyingVillianStatus.None || !isContinue)
            return;
        switch (status)
        {
            case FlyingVillianStatus.FlyUp:
                FlyUp(Time.DeltaTime);
                break;
            case FlyingVillianStatus.Idle:
                Hover(Time.DeltaTime);
                break;
            case FlyingVillianStatus.FlyDown:
                FlyDown(Time.DeltaTime);
                break;
        }
    }

    // The end is the car's floor point, taken anew each frame: a moving car is followed until he has arrived.
    private void FlyUp(float dt)
    {
        endPosition = new Vector2(CoordX, (Elevator?.FloorPositionPoint?.Position.Y ?? VillainTransform.Position.Y) + HoverHeight);
        progress += dt * FlyingSpeed;
        if (progress >= 1f)
        {
            progress = 1f;
            status = FlyingVillianStatus.Idle;
            Animations?.SetAnimationFire();
            hasFire = true;
        }

        hoverAt = Vector2.Lerp(starterPosition, endPosition, Math.Clamp(progress, 0f, 1f));
        Place(hoverAt);
    }

    // He stays where he arrived, though he is mounted with the car.
    private void Hover(float dt)
    {
        Place(hoverAt);
        if (!hasFire)
            return;
        fireTimer += dt;
        if (fireTimer < FireTimerMax)
            return;
        Vector3 at = VillainTransform.Position;
        Vector3 target = Elevator?.ElevatorCenterPoint?.Position ?? at;
        BulletBeam?.Fire(new Vector2(at.X + LocalBulletSpawnOffset.X, at.Y + LocalBulletSpawnOffset.Y), new Vector2(target.X, target.Y));
        fireTimer = 0f;
        hasFire = false;
    }

    private void FlyDown(float dt)
    {
        float carY = (Elevator?.Transform.Position.Y ?? VillainTransform.Position.Y) + HoverHeight;
        var start = new Vector2(CoordX, carY);
        var end = new Vector2(CoordX, ScreenTop() + ScreenMargin);
        progress = MathF.Min(progress + dt, 1f);
        Place(Vector2.Lerp(start, end, progress));
        if (progress < 1f)
            return;
        GameControl?.ElevatorEventsManager?.DisableActiveElevatorEvent(Enums.ElevatorActionType.FlyingSuperVillian);
        // Released through the car, or shown without a lock of its own (the gallery): either way he is gone now.
        if (status != FlyingVillianStatus.None)
            DeactivateActionVisual();
    }

    private void RestartApproach()
    {
        starterPosition = new Vector2(CoordX, ScreenBottom() - ScreenMargin);
        progress = 0f;
        Place(starterPosition);
    }

    private void Place(Vector2 at) => VillainTransform.Position = new Vector3(at, 0f);

    private void Subscribe()
    {
        if (subscribed || GameControl is not { } game)
            return;
        game.onContinue += SetStatusContinue;
        game.onPaused += SetStatusPaused;
        subscribed = true;
    }

    private static float ScreenBottom() => Camera.Main?.ViewportToWorldPoint(Vector3.Zero).Y ?? -10f;

    private static float ScreenTop() => Camera.Main?.ViewportToWorldPoint(new Vector3(1f, 1f, 0f)).Y ?? 20f;
}
