using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// The menu's likes bar. At each menu preparation it shows the likes as they stood before the last win, and half a
/// second later the last win's likes fly into it; once a chest can be opened the bar turns into the open-chest button.
/// </summary>
public sealed class GreenFingerMainMenuPanelControl : Behaviour
{
    /// <summary>Like elements of the last win's flight.</summary>
    public const int LikeElements = 5;

    /// <summary>Real seconds from the preparation to the likes' flight.</summary>
    public const float SliderDelay = 0.5f;

    private int[] likes = { 0, 0, 0 };
    private Tween? sliderCall;
    private bool hasRawImageAnimate;

    public ExpendableElementsManager? ExpendableElementsManager { get; set; }

    public GreenFingerChestManager? GreenFingerChestManager { get; set; }

    public GreenFingerChestPanelControl? ChestPanelControl { get; set; }

    /// <summary>The stripes running across the open-chest button.</summary>
    public RawImage? LinearRawImage { get; set; }

    public float RawImageRectXSpeed { get; set; } = 0.1f;

    /// <summary>The bar, shown until a chest can be opened.</summary>
    public GameObject? ProgressObj { get; set; }

    /// <summary>The open-chest button's object, shown instead of the bar.</summary>
    public GameObject? OpenChestButton { get; set; }

    public Button? OpenChestPanelButton { get; set; }

    public Slider? GreenFingerProgressSlider { get; set; }

    /// <summary>Where the like elements land: the bar's like icon.</summary>
    public Transform? GreenFingerRewardRecivePoint { get; set; }

    public float SliderSpeed { get; set; } = 2f;

    public ChestRewardMainMenuEffectsControl? Effects { get; set; }

    public LikesPanelVisual? LikesPanelVisual { get; set; }

    public int LikesCount => likes[0];

    public int EarnedLikesCount => likes[1];

    public int ReqieredLikesCount => likes[2];

    public int PreviousLikeCount => LikesCount - EarnedLikesCount;

    public bool IsChestAvailable => GreenFingerChestManager?.CurrentReward is not null || LikesCount >= ReqieredLikesCount;

    public bool IsAnimated { get; private set; }

    public bool IsLikesAnimate { get; private set; } = true;

    /// <summary>True while the open-chest button stands instead of the bar.</summary>
    public bool IsOpenChestShown => OpenChestButton is { ActiveSelf: true };

    /// <summary>From the menu's preparation, and when the chest window closes.</summary>
    public void Init()
    {
        GreenFingerChestManager = GreenFingerChestManager.Instance ?? GreenFingerChestManager;
        GreenFingerChestManager?.CheckLikes(out likes);
        if (LikesPanelVisual is not null)
        {
            LikesPanelVisual.OnValueChanged -= LikesValueChanged;
            LikesPanelVisual.OnValueChanged += LikesValueChanged;
        }

        StartAnimateSlider();
        if (PreviousLikeCount >= ReqieredLikesCount)
            MakeOpenChestButtonActive();
        IsLikesAnimate = true;
    }

    /// <summary>The open-chest button: the chest window opens while a chest can be opened.</summary>
    public void OpenChestButtonClick()
    {
        GreenFingerChestManager?.CheckLikes(out likes);
        if (!IsChestAvailable || ChestPanelControl is null)
            return;
        ChestPanelControl.OpenPanel();
        if (GreenFingerChestManager is { } manager)
            likes[2] = manager.NeededLikesCount;
        Effects?.StopChestAnimation();
    }

    protected override void Awake() => OpenChestPanelButton?.OnClick.AddListener(OpenChestButtonClick);

    protected override void FixedUpdate()
    {
        if (!hasRawImageAnimate || LinearRawImage is null)
            return;
        Rect uv = LinearRawImage.UvRect;
        LinearRawImage.UvRect = new Rect(uv.X - RawImageRectXSpeed * Time.FixedDeltaTime, uv.Y, uv.Width, uv.Height);
    }

    protected override void OnDestroy()
    {
        sliderCall?.Kill();
        if (LikesPanelVisual is not null)
            LikesPanelVisual.OnValueChanged -= LikesValueChanged;
    }

    private void StartAnimateSlider()
    {
        GreenFingerChestManager?.CheckLikes(out likes);
        if (GreenFingerProgressSlider is { } slider)
        {
            slider.MaxValue = ReqieredLikesCount;
            slider.SetValueWithoutNotify(Math.Min(ReqieredLikesCount, LikesCount));
            slider.SetValueWithoutNotify(PreviousLikeCount);
        }

        LikesPanelVisual?.UpdateText(PreviousLikeCount, false);
        StartSliderAnimate();
    }

    private void StartSliderAnimate()
    {
        if (OpenChestPanelButton is not null)
            OpenChestPanelButton.Interactable = false;
        OpenChestButton?.SetActive(false);
        ProgressObj?.SetActive(true);
        hasRawImageAnimate = false;
        sliderCall?.Kill();
        sliderCall = Tween.DelayedCall(SliderDelay, SliderAnimate, ignoreTimeScale: true);
    }

    private void SliderAnimate()
    {
        sliderCall = null;
        IsAnimated = true;
        if (EarnedLikesCount <= 0)
            LikesPanelVisual?.UpdateText(LikesCount, false);
        else if (IsLikesAnimate)
            FlyEarnedLikes();
        IsLikesAnimate = false;
    }

    // Joins with the elevator boy: his happy animation goes with the flight.
    private void FlyEarnedLikes()
    {
        int earned = EarnedLikesCount;
        if (ExpendableElementsManager is { } flights)
        {
            flights.StoppedAllElements();
            flights.SetText("+{0}".SafeStringFormat(earned));
            Vector3 end = GreenFingerRewardRecivePoint?.Position ?? Vector3.Zero;
            for (int i = 0; i < LikeElements; i++)
                flights.SetElement(ExpendableElementsManager.ExtendableElementTypes.Likes, earned / LikeElements + (i == LikeElements - 1 ? earned % LikeElements : 0),
                    LikesPanelVisual, end);
            flights.StartAnimate(true);
        }
        else
        {
            LikesPanelVisual?.UpdateText(LikesCount, true);
        }

        GreenFingerChestManager?.ResetEarnedLikes();
    }

    private void LikesValueChanged(float value)
    {
        if (value >= 1f && IsChestAvailable)
            MakeOpenChestButtonActive();
    }

    // Once standing, the button stays as it is: each landing like asks again.
    private void MakeOpenChestButtonActive()
    {
        if (IsOpenChestShown)
            return;
        ProgressObj?.SetActive(false);
        OpenChestButton?.SetActive(true);
        if (LinearRawImage is { } stripes)
        {
            stripes.GameObject.SetActive(true);
            stripes.UvRect = new Rect(0f, stripes.UvRect.Y, stripes.UvRect.Width, stripes.UvRect.Height);
        }

        hasRawImageAnimate = true;
        Effects?.PreparePanelAnimation();
        if (OpenChestPanelButton is not null)
            OpenChestPanelButton.Interactable = true;
    }
}
