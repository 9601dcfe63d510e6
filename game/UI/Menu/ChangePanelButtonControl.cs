using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>One tab of the menu's tab bar. The active tab raises and enlarges its icon and shows its caption.</summary>
public sealed class ChangePanelButtonControl : Behaviour
{
    private Vector3 starterIconPosition;
    private Vector3 minimalIconScale = Vector3.One;
    private float realStep;
    private bool isInitialized;

    public Button? Button { get; set; }

    public Image? PanelButtonImage { get; set; }

    public Text? ButtonText { get; set; }

    public Transform? PanelButtonIcon { get; set; }

    /// <summary>Objects shown and hidden together by <see cref="SetPanelElementsStatus"/>.</summary>
    public GameObject[] PanelElements { get; set; } = Array.Empty<GameObject>();

    /// <summary>What choosing this tab does, run inside the bar's refresh before the bar records the new tab.</summary>
    public UiEvent ActivatePanelEvent { get; } = new();

    public GameObject? ArrowsSubstrate { get; set; }

    public Vector3 MaximumIconScale { get; set; } = new(1.2f, 1.2f, 1f);

    public bool IsActiveTab { get; private set; }

    /// <summary>Once, when the bar is made: the icon's resting place and scale, and how far the active icon rises.</summary>
    public void Initialization(float minScale, float step)
    {
        if (isInitialized)
            return;
        isInitialized = true;
        starterIconPosition = PanelButtonIcon?.LocalPosition ?? Vector3.Zero;
        minimalIconScale = new Vector3(minScale, minScale, 1f);
        realStep = step;
    }

    public void SetButtonStatus(bool isActive)
    {
        IsActiveTab = isActive;
        if (PanelButtonIcon is not null)
        {
            PanelButtonIcon.LocalPosition = isActive ? starterIconPosition + new Vector3(0f, realStep, 0f) : starterIconPosition;
            PanelButtonIcon.LocalScale = isActive ? MaximumIconScale : minimalIconScale;
        }

        if (ButtonText is not null)
            ButtonText.Color = isActive ? Color.White : Color.White.WithAlpha(0f);
        ArrowsSubstrate?.SetActive(isActive);
    }

    public void ActivatePanel() => ActivatePanelEvent.Invoke();

    public void SetPanelElementsStatus(bool status)
    {
        foreach (GameObject element in PanelElements)
            element.SetActive(status);
    }
}
