/*
 * Shows the car's places as lamps and its height as a sliding strip of numbers. SetElevatorLamps
 * and GenerateFloorNumbers build the two displays and must run before the calls that update them.
 * Lamp changes go through a status-to-sprite table, and isElevatorBlocked freezes single-lamp
 * changes from SetLampsRed until ReturnLampsStatus. Start measures the shaft, and
 * ChangeFloorNumberText uses that distance to turn the car's height into a strip offset.
 */
using System.Globalization;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Elevator;

/// <summary>The board above the car: one lamp per place and a strip of floor numbers that scrolls with the car.</summary>
public sealed class ScoreboardElevatorControl : Behaviour
{
    public Prefab? floorNumberTextPrefab;

    public GameObject? elevatorFloorNumbers;

    public Prefab? lampPrefab;

    /// <summary>The two ends of the lamp row.</summary>
    public readonly Transform?[] elevatorLampPlaceDist = new Transform?[2];

    public readonly List<SpriteRenderer> lampsSpriteRenderers = new();

    public Transform? elevatorTransform;

    public readonly List<KeyValuePair<LampStatus, Sprite>> elevatorLampSprites = new();

    public float numberStep = 250f;

    /// <summary>
    /// Strip offset that brings the highest number to the origin; zero or negative, as the strip
    /// moves down while the car rises.
    /// </summary>
    public float lastFloorNumPosY;

    /// <summary>
    /// Stays 0 when the car has no floors, which keeps the strip at its start.
    /// </summary>
    public float distanceFirstAndLast;

    public bool isElevatorBlocked;

    protected override void Start()
    {
        IReadOnlyList<IElevatorFloor>? floors = GetComponentInParent<ElevatorControl>()?.BuildingFloors;
        if (floors is null || floors.Count == 0)
            return;
        // A blocked top floor is left out of the travel distance, so the strip reaches its end one
        // floor lower; a lone floor is used even if blocked.
        IElevatorFloor top = floors[^1];
        if (top.IsFloorBlocked && floors.Count > 1)
            top = floors[^2];
        distanceFirstAndLast = Vector3.Distance(floors[0].Transform.Position, top.Transform.Position);
    }

    /// <summary>
    /// Offset from the first end of the row; index 0 lies farthest from it. With dist 6, two places
    /// give 4 and 2 (thirds of the row), while three give 5, 3 and 1 (centres of equal segments).
    /// </summary>
    public static float GetCoordXPos(float dist, int count, int index)
        => count < 3 ? dist / 3f * (count - index) : dist / count * (count - index - 0.5f);

    public void SetElevatorLamps(int placeCount)
    {
        foreach (SpriteRenderer lamp in lampsSpriteRenderers)
            EngineObject.Destroy(lamp.GameObject);
        // Old lamps go before the null checks, so a missing prefab or row end leaves an empty row.
        lampsSpriteRenderers.Clear();
        if (lampPrefab is null || elevatorLampPlaceDist[0] is null || elevatorLampPlaceDist[1] is null)
            return;
        Transform end0 = elevatorLampPlaceDist[0]!;
        float d = MathF.Abs(elevatorLampPlaceDist[1]!.Position.X - end0.Position.X);
        for (int i = 0; i < placeCount; i++)
        {
            GameObject lamp = lampPrefab.Instantiate(Transform);
            lamp.Transform.Position = end0.Position + new Vector3(GetCoordXPos(d, placeCount, i), 0f, 0f);
            SpriteRenderer? renderer = lamp.GetComponentInChildren<SpriteRenderer>(true);
            if (renderer is null)
                continue;
            lampsSpriteRenderers.Add(renderer);
            renderer.Sprite = GetLampSprites(LampStatus.Free);
        }
    }

    /// <summary>
    /// Ignored while the board is blocked or when the index has no lamp, so callers need not check
    /// either.
    /// </summary>
    public void SetLampColor(int lampIndex, LampStatus status)
    {
        if (lampIndex < 0 || isElevatorBlocked || lampIndex >= lampsSpriteRenderers.Count)
            return;
        lampsSpriteRenderers[lampIndex].Sprite = GetLampSprites(status);
    }

    public void SetLampsRed()
    {
        // Sprites are written directly, since SetLampColor would refuse if the board were already
        // blocked.
        Sprite? red = GetLampSprites(LampStatus.Blocked);
        foreach (SpriteRenderer lamp in lampsSpriteRenderers)
            lamp.Sprite = red;
        isElevatorBlocked = true;
    }

    public void ReturnLampsStatus(List<ElevatorCell> elevatorPlaces)
    {
        // Must be cleared first, or SetLampColor would ignore every call below.
        isElevatorBlocked = false;
        for (int i = 0; i < elevatorPlaces.Count; i++)
            SetLampColor(i, elevatorPlaces[i].Visitor is not null ? LampStatus.Set : LampStatus.Free);
    }

    /// <summary>
    /// The first pair with the status wins; a missing one is logged and yields null, which callers
    /// then assign to the lamp.
    /// </summary>
    public Sprite? GetLampSprites(LampStatus status)
    {
        foreach (KeyValuePair<LampStatus, Sprite> pair in elevatorLampSprites)
        {
            if (pair.Key == status)
                return pair.Value;
        }

        Log.Error("Not found lamp sprite!");
        return null;
    }

    /// <summary>
    /// Reads the status back from the sprite shown, so statuses sharing one sprite all report the
    /// first of them in the table.
    /// </summary>
    public LampStatus? GetLampStatus(int lampIndex)
    {
        if (lampIndex < 0 || lampIndex >= lampsSpriteRenderers.Count)
            return null;
        foreach (KeyValuePair<LampStatus, Sprite> pair in elevatorLampSprites)
        {
            if (ReferenceEquals(pair.Value, lampsSpriteRenderers[lampIndex].Sprite))
                return pair.Key;
        }

        return null;
    }

    public void GenerateFloorNumbers(int lastFloorNumber)
    {
        if (floorNumberTextPrefab is null || elevatorFloorNumbers is null)
            return;
        Transform strip = elevatorFloorNumbers.Transform;
        // Backwards, so the remaining indices hold even if a destroyed child leaves the strip at
        // once.
        for (int i = strip.ChildCount - 1; i >= 0; i--)
            EngineObject.Destroy(strip.GetChild(i).GameObject);
        Transform? last = null;
        for (int i = 0; i < lastFloorNumber; i++)
        {
            GameObject number = floorNumberTextPrefab.Instantiate(strip);
            number.Name = "Number" + (i + 1).ToString(CultureInfo.InvariantCulture);
            number.Transform.LocalPosition = new Vector3(0f, i * numberStep, 0f);
            number.Transform.LocalScale = Vector3.One;
            TextRenderer? text = number.GetComponentInChildren<TextRenderer>(true);
            if (text is not null)
                text.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            last = number.Transform;
        }

        // With five floors and a step of 250 the last number sits at 1000, giving -1000.
        lastFloorNumPosY = last is null ? 0f : -last.LocalPosition.Y;
    }

    public void ChangeFloorNumberText(Enums.ElevatorStatus status)
    {
        if (status == Enums.ElevatorStatus.OnAnyFloor || elevatorFloorNumbers is null || elevatorTransform is null)
            return;
        // Clamped so the strip never runs past its ends. For a distance of 12 and an end offset of
        // -1000, a car at height 6 gives 0.5 and a strip at -500.
        float t = distanceFirstAndLast > 0f ? Mathf.Clamp01(elevatorTransform.Position.Y / distanceFirstAndLast) : 0f;
        elevatorFloorNumbers.Transform.LocalPosition = new Vector3(0f, lastFloorNumPosY * t, 0f);
    }

    public void SetScoreboardPosition(float x)
    {
        Vector3 p = Transform.Position;
        Transform.Position = new Vector3(x, p.Y, 5f);
    }
}
