using System.Collections;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The menu's tab bar: one tab per screen. The active tab is wider and raised, and a highlight slides under it. Every
/// change of tab empties the back-key stack (windows of the old screen are gone) and stops the flying rewards; on the
/// shop the back key then leads to the main page.
/// </summary>
public sealed class ChangePanelsMenuControl : Behaviour
{
    private Coroutine? effectCoroutine;
    private int refreshingIndex = -1;

    public ExpendableElementsManager? ExpendableManager { get; set; }

    public UiButtonSoundsController? ButtonSounds { get; set; }

    public ChangePanelButtonsScaler? ButtonScaler { get; set; }

    public SwipePanelsController? SwipePanelsController { get; set; }

    public ChangePanelButtonControl[] PanelButtons { get; set; } = Array.Empty<ChangePanelButtonControl>();

    /// <summary>The highlight under the active tab.</summary>
    public RectTransform? EffectImage { get; set; }

    /// <summary>The highlight's speed factor over its progress.</summary>
    public Func<float, float> AnimationCurveScale { get; set; } = static progress => 1f + 5f * (1f - progress);

    public float MinScale { get; set; } = 0.9f;

    /// <summary>The bar; its height measures how far the active icon rises.</summary>
    public RectTransform? PanelTransform { get; set; }

    /// <summary>Share of the bar's height by which the active icon rises.</summary>
    public float Step { get; set; } = 0.12f;

    public float EffectSpeed { get; set; } = 1f;

    public int ActivePanelIndex { get; private set; } = SwipeControl.MAIN_PANEL_INDEX;

    public ShopPanelControl? ShopPanelControl { get; set; }

    /// <summary>Told after each change of tab has emptied the back-key stack, so the menu's own entry goes back on it.</summary>
    public MainMenuPanelSliderControl? MainMenu { get; set; }

    public bool IsEffectRunning => effectCoroutine is not null;

    protected override void Awake()
    {
        float step = Step * (PanelTransform?.Rect.Height ?? 0f);
        foreach (ChangePanelButtonControl tab in PanelButtons)
            tab.Initialization(MinScale, step);
        for (int i = 0; i < PanelButtons.Length; i++)
        {
            int index = i;
            PanelButtons[i].Button?.OnClick.AddListener(() => ChangePanel(index));
        }
    }

    /// <summary>Each menu entry: the bar shown, the starter screen's tab active, the widths and highlight at rest.</summary>
    public void ReInitialize()
    {
        GameObject.SetActive(true);
        StopEffect();
        ActivePanelIndex = SwipePanelsController?.StarterIndex ?? SwipeControl.MAIN_PANEL_INDEX;
        ButtonScaler?.Initialize(ActivePanelIndex);
        for (int i = 0; i < PanelButtons.Length; i++)
            PanelButtons[i].SetButtonStatus(i == ActivePanelIndex);
        PlaceEffect(ActivePanelIndex);
    }

    /// <summary>A tab tapped, or code choosing a tab; the shop's tab also brings the shop back to its top.</summary>
    public void ChangePanel(int index)
    {
        if (IsIncorrectIndex(index))
            return;
        RefreshVisual(index);
        if (index == SwipeControl.SHOP_PANEL_INDEX)
            ShopPanelControl?.SetPosition(false);
    }

    /// <summary>The shop's tab, with the shop scrolled to its end (where the coins are sold).</summary>
    public void ChangeShopPanel()
    {
        RefreshVisual(SwipeControl.SHOP_PANEL_INDEX);
        ShopPanelControl?.SetPosition(true);
    }

    /// <summary>The next tab right for a positive <paramref name="delta"/>, else the next left.</summary>
    public void ChangePanelDirection(float delta) => ChangePanel(ActivePanelIndex + (delta > 0f ? 1 : -1));

    /// <summary>
    /// Makes <paramref name="index"/> the active tab. A tab's own event may glide the camera, which comes back here
    /// for the same tab: that inner call does nothing, so the steps run once.
    /// </summary>
    public void RefreshVisual(int index)
    {
        if (IsIncorrectIndex(index) || refreshingIndex == index)
            return;
        int old = ActivePanelIndex;
        refreshingIndex = index;
        try
        {
            SystemControlButtonsManager.Instance?.ClearMap();
            MainMenu?.PushBackKeyRoot();
            if (index == SwipeControl.SHOP_PANEL_INDEX)
                ShopPanelControl?.OpenShopPanel();
            VibrationManager.instance?.VibrationButtonClick();
            ButtonSounds?.PlayTabSound();
            PanelButtons[old].SetButtonStatus(false);
            PanelButtons[index].SetButtonStatus(true);
            PanelButtons[index].ActivatePanel();
            MoveEffect(old, index);
            ExpendableManager?.StoppedAllElements();
            ActivePanelIndex = index;
            ButtonScaler?.ChangeActive(index);
        }
        finally
        {
            refreshingIndex = -1;
        }
    }

    private bool IsIncorrectIndex(int index) => index < 0 || index >= PanelButtons.Length || index == ActivePanelIndex;

    private void MoveEffect(int from, int to)
    {
        if (EffectImage is null)
            return;
        if (effectCoroutine is not null)
            StopCoroutine(effectCoroutine);
        else
            PlaceEffect(from);
        effectCoroutine = StartCoroutine(SlideEffect(EffectImage.AnchoredPosition.X, to));
    }

    private IEnumerator SlideEffect(float startX, int to)
    {
        float progress = 0f;
        while (progress < 1f && EffectImage is { } effect)
        {
            yield return null;
            progress = Math.Min(progress + Time.DeltaTime * EffectSpeed * AnimationCurveScale(progress), 1f);
            // The tabs widen as the highlight moves: it follows the tab's place of this frame.
            float targetX = TabX(to);
            effect.AnchoredPosition = new Vector2(startX + (targetX - startX) * progress, effect.AnchoredPosition.Y);
        }

        effectCoroutine = null;
    }

    private void PlaceEffect(int index)
    {
        if (EffectImage is not null && index >= 0 && index < PanelButtons.Length)
            EffectImage.AnchoredPosition = new Vector2(TabX(index), EffectImage.AnchoredPosition.Y);
    }

    private float TabX(int index) => PanelButtons[index].Transform is RectTransform tab ? tab.AnchoredPosition.X : 0f;

    private void StopEffect()
    {
        if (effectCoroutine is null)
            return;
        StopCoroutine(effectCoroutine);
        effectCoroutine = null;
    }
}
