using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The column beside the shaft with one icon per working floor: the patience of the guest waiting longest, a VIP,
/// a worker on call, or the danger mark while the floor is in panic. The hotel builder regenerates it for every car.
/// </summary>
public sealed class FloorInfoPanelControl : Behaviour
{
    private const float PanelPadding = 20f;

    private readonly List<Image> floorImages = new();
    private readonly List<FloorIconContent> shown = new();
    private readonly List<int> lastPatienceStep = new();
    private readonly List<Sprite> clientIcons = new();

    /// <summary>The panel whose height follows the number of floors; the icons are its children.</summary>
    public RectTransform? Panel { get; set; }

    public float FloorImageHeight { get; set; } = 90f;

    /// <summary>Scale of a worker's, a VIP's and a restored guest's icon.</summary>
    public float WorkingIconScale { get; set; } = 0.8f;

    /// <summary>The patience-step icons, calmest first (editor list).</summary>
    public Sprite[] PatienceIcons { get; set; } = Array.Empty<Sprite>();

    /// <summary>Put in front of the patience icons while the extra-patience booster runs.</summary>
    public Sprite? ExtraPatienceIcon { get; set; }

    public Sprite? DangerIcon { get; set; }

    public Sprite? VipIcon { get; set; }

    /// <summary>The icon of a worker kind; a kind without one shows <see cref="DefaultWorkerIcon"/>.</summary>
    public Dictionary<Enums.EvelatorVisitorType, Sprite> WorkerIcons { get; } = new();

    public Sprite? DefaultWorkerIcon { get; set; }

    public IReadOnlyList<Image> FloorImages => floorImages;

    /// <summary>The patience icons in use, the extra-patience one first while that booster runs.</summary>
    public IReadOnlyList<Sprite> ClientIcons => clientIcons;

    public FloorIconContent GetShown(int floorNum) => IsFloor(floorNum) ? shown[floorNum] : FloorIconContent.Empty;

    private GameControl? subscribedTo;

    protected override void Awake()
    {
        if (GameControl.Current is not { } game)
            return;
        subscribedTo = game;
        game.onSecondChance += ReturnClientsGoodStatusOnMap;
        game.onThirdBoosterHasActivate += ReturnClientsGoodStatusOnMap;
    }

    protected override void OnDestroy()
    {
        if (subscribedTo is null)
            return;
        subscribedTo.onSecondChance -= ReturnClientsGoodStatusOnMap;
        subscribedTo.onThirdBoosterHasActivate -= ReturnClientsGoodStatusOnMap;
        subscribedTo = null;
    }

    /// <summary>Every waiting guest is calm again (a second chance, the happy-guests booster): their icons show the calmest step.</summary>
    public void ReturnClientsGoodStatusOnMap()
    {
        if (clientIcons.Count == 0)
            return;
        for (int floor = 0; floor < floorImages.Count; floor++)
        {
            if (shown[floor] != FloorIconContent.StandartClient)
                continue;
            Show(floor, FloorIconContent.StandartClient, clientIcons[0], WorkingIconScale);
            lastPatienceStep[floor] = 0;
        }
    }

    /// <summary>Drops the previous hotel's icons and makes one empty icon per working floor, bottom up.</summary>
    public void GenerateFloorImages(int workFloorsCount)
    {
        foreach (Image image in floorImages)
            DestroyImmediate(image.GameObject);
        floorImages.Clear();
        shown.Clear();
        lastPatienceStep.Clear();
        if (clientIcons.Count == 0)
            SetClientIconsList(false);

        Transform parent = Panel is not null ? Panel : Transform;
        Panel?.SetSizeWithCurrentAnchors(RectAxis.Vertical, FloorImageHeight * workFloorsCount + PanelPadding);
        for (int floor = 0; floor < workFloorsCount; floor++)
        {
            Image icon = UiObject.Create<Image>("floorIcon" + floor, parent);
            icon.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f),
                new Vector2(0f, PanelPadding / 2f + FloorImageHeight * (floor + 0.5f)), new Vector2(FloorImageHeight * 0.8f, FloorImageHeight * 0.8f));
            icon.RaycastTarget = false;
            floorImages.Add(icon);
            shown.Add(FloorIconContent.Empty);
            lastPatienceStep.Add(-1);
            Show(floor, FloorIconContent.Empty, null);
        }
    }

    public void SetClientIconsList(bool isBoosterActive)
    {
        clientIcons.Clear();
        if (isBoosterActive && ExtraPatienceIcon is not null)
            clientIcons.Add(ExtraPatienceIcon);
        clientIcons.AddRange(PatienceIcons);
    }

    public void SetEmptyImage(int floorNum)
    {
        if (!IsFloor(floorNum) || shown[floorNum] == FloorIconContent.Danger)
            return;
        Show(floorNum, FloorIconContent.Empty, null);
    }

    /// <summary>
    /// A standard guest at <paramref name="patienceStep"/>: shown on an empty icon, or over a standard guest when it
    /// is not calmer than the one shown; a step past the icons empties the icon.
    /// </summary>
    public void SetImageStandartClient(int floorNum, int patienceStep)
    {
        if (!IsFloor(floorNum))
            return;
        if (patienceStep < 0 || patienceStep >= clientIcons.Count)
        {
            SetEmptyImage(floorNum);
            return;
        }

        FloorIconContent now = shown[floorNum];
        bool replaces = now == FloorIconContent.Empty
            || (now == FloorIconContent.StandartClient && patienceStep >= lastPatienceStep[floorNum]);
        if (!replaces)
            return;
        Show(floorNum, FloorIconContent.StandartClient, clientIcons[patienceStep]);
        lastPatienceStep[floorNum] = patienceStep;
    }

    /// <summary>Called once when the floor's panic starts and once when it ends.</summary>
    public void UpdateFloorImageDanger(int floorNum)
    {
        if (!IsFloor(floorNum))
            return;
        if (shown[floorNum] == FloorIconContent.Danger)
            Show(floorNum, FloorIconContent.Empty, null);
        else
            Show(floorNum, FloorIconContent.Danger, DangerIcon);
    }

    public void UpdateFloorImageVip(int floorNumber)
    {
        if (!IsFloor(floorNumber) || shown[floorNumber] is FloorIconContent.Worker or FloorIconContent.Danger)
            return;
        Show(floorNumber, FloorIconContent.Vip, VipIcon, WorkingIconScale);
    }

    public void UpdateFloorInfoImageWorker(int floorNum, Enums.EvelatorVisitorType evelatorClientType)
    {
        if (!IsFloor(floorNum) || shown[floorNum] == FloorIconContent.Danger)
            return;
        Show(floorNum, FloorIconContent.Worker, WorkerIcons.GetValueOrDefault(evelatorClientType, DefaultWorkerIcon!), WorkingIconScale);
        lastPatienceStep[floorNum] = -1;
    }

    private bool IsFloor(int floorNum) => floorNum >= 0 && floorNum < floorImages.Count;

    private void Show(int floorNum, FloorIconContent content, Sprite? sprite, float scale = 1f)
    {
        shown[floorNum] = content;
        floorImages[floorNum].Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (content == FloorIconContent.Empty)
            lastPatienceStep[floorNum] = -1;
        Image image = floorImages[floorNum];
        image.Sprite = sprite;
        // An empty icon keeps its place as a faint disc.
        image.Color = sprite is null ? Color.White.WithAlpha(0.25f) : Color.White;
    }
}
