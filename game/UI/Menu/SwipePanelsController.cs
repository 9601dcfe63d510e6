using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The main menu's screens in their order (0 shop, 1 map, 2 main page, 3 wardrobe, 4 clan) and which of them has the
/// focus. Only the focused screen's canvas is on, except while a swipe shows its neighbours.
/// </summary>
public sealed class SwipePanelsController : Behaviour
{
    private int currentPanelIndex;
    private int nextPanelIndex;
    private float[]? panelPositions;

    /// <summary>The screens in order; an entry may be empty.</summary>
    public SwipeabledPanel?[] Panels { get; set; } = Array.Empty<SwipeabledPanel?>();

    public int StarterIndex { get; set; } = SwipeControl.MAIN_PANEL_INDEX;

    /// <summary>The tiled background behind the screens.</summary>
    public GameObject? Background { get; set; }

    public bool IsInitialized { get; private set; }

    public int MinimalIndex => 0;

    public int MaximumIndex { get; private set; }

    public int LastPanelIndex { get; private set; }

    /// <summary>The screens' positions along the strip, taken from the screens on first use.</summary>
    public IReadOnlyList<float> PanelPositions => panelPositions ??= ReadPositions(Panels);

    /// <summary>The focused screen. A change tells the old screen it lost the focus and then the new one it got it.</summary>
    public int CurrentPanelIndex
    {
        get => currentPanelIndex;
        set
        {
            int index = Math.Clamp(value, MinimalIndex, MaximumIndex);
            if (index == currentPanelIndex)
                return;
            int old = currentPanelIndex;
            PanelAt(old)?.OnFocusLost();
            LastPanelIndex = old;
            currentPanelIndex = index;
            PanelAt(index)?.OnFocusGet();
        }
    }

    public int NextPanelIndex
    {
        get => nextPanelIndex;
        set => nextPanelIndex = Math.Clamp(value, MinimalIndex, MaximumIndex);
    }

    /// <summary>First call only: both indices at the starter screen, which gets the focus.</summary>
    public void Init()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        MaximumIndex = Math.Max(Panels.Length - 1, 0);
        currentPanelIndex = Math.Clamp(StarterIndex, MinimalIndex, MaximumIndex);
        nextPanelIndex = currentPanelIndex;
        LastPanelIndex = currentPanelIndex;
        PanelAt(currentPanelIndex)?.OnFocusGet();
    }

    /// <summary>The index of the screen nearest <paramref name="cameraX"/>; on equal distances the higher index.</summary>
    public int ClosestPanelIndex(float cameraX)
    {
        IReadOnlyList<float> positions = PanelPositions;
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < positions.Count; i++)
        {
            float distance = MathF.Abs(cameraX - positions[i]);
            if (distance <= bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }

        return best;
    }

    public float PositionOf(int index) => PanelPositions.Count == 0 ? 0f : PanelPositions[Math.Clamp(index, 0, PanelPositions.Count - 1)];

    public void MakeActiveOnlyFocusPanel()
    {
        for (int i = 0; i < Panels.Length; i++)
        {
            if (Panels[i] is { } panel)
            {
                if (i == currentPanelIndex)
                    panel.SetEnable();
                else
                    panel.SetDisable();
            }
        }
    }

    public void MakeActiveClosestPanels()
    {
        PanelAt(currentPanelIndex - 1)?.SetEnable();
        PanelAt(currentPanelIndex + 1)?.SetEnable();
    }

    public void MakeActiveNextPanel() => PanelAt(nextPanelIndex)?.SetEnable();

    /// <summary>Every screen from the focused one to the next, so that a glide across several shows each it passes.</summary>
    public void MakeActivePanelsOnTheWay()
    {
        int step = nextPanelIndex >= currentPanelIndex ? 1 : -1;
        for (int i = currentPanelIndex; i != nextPanelIndex + step; i += step)
            PanelAt(i)?.SetEnable();
    }

    /// <summary>A drag became a swipe: the focused screen is told and its neighbours come into view.</summary>
    public void CurrentPanelSwipeBegin()
    {
        PanelAt(currentPanelIndex)?.OnSwipeBegin();
        MakeActiveClosestPanels();
    }

    public void CurrentPanelSwipeEnd()
    {
        PanelAt(currentPanelIndex)?.OnSwipeEnd();
        MakeActiveOnlyFocusPanel();
    }

    public void LastPanelSwipeEnd() => PanelAt(LastPanelIndex)?.OnSwipeEnd();

    /// <summary>The focus moved without a glide: the strip jumped to a screen.</summary>
    public void JumpTo(int index)
    {
        NextPanelIndex = index;
        CurrentPanelIndex = index;
        MakeActiveOnlyFocusPanel();
    }

    private SwipeabledPanel? PanelAt(int index) => index >= 0 && index < Panels.Length ? Panels[index] : null;

    // The screens' x positions, read once: the strip lays them out when it is built and never moves them.
    private static float[] ReadPositions(SwipeabledPanel?[] panels)
    {
        var positions = new float[panels.Length];
        for (int i = 0; i < panels.Length; i++)
            positions[i] = panels[i]?.Transform is Liftkeeper.Engine.UI.RectTransform rect ? rect.AnchoredPosition.X : 0f;
        return positions;
    }
}
