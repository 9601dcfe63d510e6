/*
 * Drives the camera as a small state machine that Step advances from LateUpdate. Gameplay follows
 * the car's centre, GameOver holds the lost guest's stored position, and MoveTo glides to a height
 * before handing over to nextCameraStatus; in MainMenu and None the camera is left where it is.
 * Every height set in play passes through ClampHeight, between bottomY and highestY.
 * SetStarterParameters must run before SetStartGameplayParameters, which adjusts the highestY it
 * computed.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The game scene's orthographic camera: a close view of the lobby in the menu, a vertical follow of the car in play
/// (between a lowest and a highest height fitted to the hotel), and glides to a lost guest and back.
/// </summary>
public sealed class CameraControl : Behaviour
{
    public Engine.Camera? mainCamera;

    public float cameraSizeMin = 1.5f;

    /// <summary>Play size without / with the car's fourth place.</summary>
    public readonly float[] cameraSizeMax = { 5f, 5.25f };

    public readonly float[] bottomYcoords = { 1f, 1.1f };

    /// <summary>Taken off the highest height, without / with the fourth place.</summary>
    public readonly float[] highestYcoords = { 0f, 0.4f };

    public float orthographicSize = 1.5f;

    public float cameraMoveSpeed = 3f;

    public Transform? cameraCenterPoint;

    /// <summary>
    /// A copy taken when the glide starts, so the view holds even if the guest moves or is removed.
    /// </summary>
    public Vector3 cameraAngryClientCenterPoint;

    public Enums.CameraStatus cameraStatus = Enums.CameraStatus.MainMenu;

    public Enums.CameraStatus nextCameraStatus;

    public Vector2 cameraMoveToStartPos;

    public Vector2 cameraMoveToEndPos;

    public int floorHeight = 2;

    public float coordZ = -10f;

    public float bottomY = 1f;

    public float highestY = 8f;

    public readonly float[] vectorXGameplayPosVariants = { 0.17f, 0f };

    public float vectorXGameplayPos = 0.17f;

    /// <summary>
    /// Glide progress from 0 to 1 rather than seconds, as it grows by frame time multiplied by
    /// cameraMoveSpeed.
    /// </summary>
    public float timer;

    /// <summary>While true the camera does not move.</summary>
    public bool isStopped;

    public Vector3 starterPosition = new(0f, 0.7f, -10f);

    /// <summary>True from a lost guest's glide on, while the camera holds that guest in view.</summary>
    public bool IsShowingLostGuest => cameraStatus == Enums.CameraStatus.GameOver
        || (cameraStatus == Enums.CameraStatus.MoveTo && nextCameraStatus == Enums.CameraStatus.GameOver);

    private Transform CameraTransform => mainCamera is not null ? mainCamera.Transform : Transform;

    protected override void Awake() => mainCamera ??= GetComponent<Engine.Camera>();

    public void Init()
    {
        cameraStatus = Enums.CameraStatus.MainMenu;
        SetOrthographicSize(orthographicSize);
        Transform.Position = starterPosition;
    }

    public void SetStarterParameters(int workingFloors)
    {
        // Two units per storey above the first: five working floors give a highest height of 8.
        highestY = (workingFloors - 1) * 2f;
        GetStarterPosition();
    }

    public void SetStartGameplayParameters(Transform? elevatorCenter, bool hasFourthPlace)
    {
        int k = hasFourthPlace ? 1 : 0;
        cameraCenterPoint = elevatorCenter;
        bottomY = bottomYcoords[k];
        // Never lets the top fall below the bottom: five floors with a fourth place give 8 - 0.4 =
        // 7.6, while a single floor would give -0.4 and is raised to 1.1.
        highestY = MathF.Max(highestY - highestYcoords[k], bottomY);
        vectorXGameplayPos = vectorXGameplayPosVariants[k];
        SetOrthographicSize(cameraSizeMax[k]);
    }

    public void SetCameraStatusGameplay()
    {
        cameraStatus = Enums.CameraStatus.Gameplay;
        // Replaces the bottom height chosen in SetStartGameplayParameters with one floorHeight, 2
        // by default.
        bottomY = floorHeight;
    }

    public void SetCameraStatusGameOver(Transform angryClient)
    {
        cameraAngryClientCenterPoint = angryClient.Position;
        StartGlide(new Vector2(angryClient.Position.X, angryClient.Position.Y), Enums.CameraStatus.GameOver);
    }

    public void SetCameraStatusGameContinue()
    {
        // Without a car centre the target is the camera's own position, so the glide holds its
        // height and still ends in Gameplay.
        Vector3 target = cameraCenterPoint?.Position ?? CameraTransform.Position;
        StartGlide(new Vector2(target.X, target.Y), Enums.CameraStatus.Gameplay);
    }

    public void SetCameraStatusMainMenu() => cameraStatus = Enums.CameraStatus.MainMenu;

    public void SetCameraStatusNone() => cameraStatus = Enums.CameraStatus.None;

    protected override void LateUpdate() => Step(Time.DeltaTime);

    /// <summary>One end-of-frame step with the frame time.</summary>
    public void Step(float deltaTime)
    {
        // Stopping also freezes a glide's timer, so it resumes from the same point.
        if (isStopped)
            return;
        switch (cameraStatus)
        {
            case Enums.CameraStatus.Gameplay:
                if (cameraCenterPoint is not null)
                    CameraGameplay(cameraCenterPoint.Position);
                break;
            case Enums.CameraStatus.GameOver:
                CameraGameplay(cameraAngryClientCenterPoint);
                break;
            case Enums.CameraStatus.MoveTo:
                CameraMoveTo(deltaTime);
                break;
        }
    }

    private void GetStarterPosition() => SetOrthographicSize(cameraSizeMin);

    private void SetOrthographicSize(float size)
    {
        if (mainCamera is not null)
            mainCamera.OrthographicSize = size;
    }

    /// <summary>
    /// Starts from wherever the camera is now, so a glide begun during another continues without a
    /// jump.
    /// </summary>
    private void StartGlide(Vector2 end, Enums.CameraStatus next)
    {
        Vector3 start = CameraTransform.Position;
        cameraMoveToStartPos = new Vector2(start.X, start.Y);
        cameraMoveToEndPos = end;
        nextCameraStatus = next;
        timer = 0f;
        cameraStatus = Enums.CameraStatus.MoveTo;
    }

    private void CameraGameplay(Vector3 center)
    {
        CameraTransform.Position = new Vector3(vectorXGameplayPos, ClampHeight(center.Y), coordZ);
    }

    private void CameraMoveTo(float deltaTime)
    {
        timer += deltaTime * cameraMoveSpeed;
        float t = Mathf.Clamp01(timer);
        // Only the height is interpolated; x stays as it was until a Gameplay or GameOver step
        // sets it to vectorXGameplayPos.
        float y = cameraMoveToStartPos.Y + t * (cameraMoveToEndPos.Y - cameraMoveToStartPos.Y);
        CameraTransform.Position = new Vector3(CameraTransform.Position.X, ClampHeight(y), coordZ);
        // At the default speed of 3 the glide lasts a third of a second. The next status takes
        // effect on the following step, and in Gameplay that step uses the car's current position,
        // not the one stored at the start.
        if (timer >= 1f)
        {
            timer = 0f;
            cameraStatus = nextCameraStatus;
        }
    }

    private float ClampHeight(float y)
    {
        if (y > highestY)
            return highestY;
        return y < bottomY ? bottomY : y;
    }
}
