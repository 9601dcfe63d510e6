namespace Liftkeeper.Engine.UI;

/// <summary>
/// Base of the controls: tracks hover, press and selection, works out the visual state (disabled when not
/// <see cref="Interactable"/> or locked by a canvas group) and shows it: the colour tint of its target graphic,
/// a shallower lower edge on a rounded-box image while pressed, and <see cref="DoStateTransition"/> /
/// <see cref="StateChanged"/> for controls that show states their own way.
/// </summary>
public class Selectable : UiBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ISelectHandler, IDeselectHandler
{
    private static readonly List<Selectable> Scratch = new(32);

    private bool interactable = true;
    private ColorBlock colors = ColorBlock.Default;
    private Graphic? targetGraphic;
    private bool targetGraphicSet;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value)
                return;
            interactable = value;
            if (!value && EventSystem.Current.CurrentSelectedGameObject == GameObject)
                EventSystem.Current.SetSelectedGameObject(null);
            Refresh(false);
        }
    }

    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    public ColorBlock Colors
    {
        get => colors;
        set
        {
            colors = value;
            Refresh(true);
        }
    }

    /// <summary>The graphic tinted by state; the element's own graphic unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphicSet ? targetGraphic : GetComponent<Graphic>();
        set
        {
            targetGraphic = value;
            targetGraphicSet = true;
            Refresh(true);
        }
    }

    public Image? Image
    {
        get => TargetGraphic as Image;
        set => TargetGraphic = value;
    }

    public SelectionState CurrentSelectionState { get; private set; }

    /// <summary>Raised when the visual state changes (after the tint starts to fade).</summary>
    public event Action<SelectionState>? StateChanged;

    protected bool IsPointerInside { get; private set; }

    protected bool IsPointerDown { get; private set; }

    protected bool HasSelection { get; private set; }

    /// <summary>Usable now: interactable itself and not locked by a canvas group above.</summary>
    public bool IsInteractable() => interactable && IsAlive && CanvasGroup.AllowsInteraction(GameObject);

    public void Select()
    {
        if (IsActive() && IsInteractable())
            EventSystem.Current.SetSelectedGameObject(GameObject);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left)
            return;
        if (IsInteractable())
            EventSystem.Current.SetSelectedGameObject(GameObject);
        IsPointerDown = true;
        Refresh(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left)
            return;
        IsPointerDown = false;
        Refresh(false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        Refresh(false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        Refresh(false);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        HasSelection = true;
        Refresh(false);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        HasSelection = false;
        Refresh(false);
    }

    /// <summary>Shows a state. The default tints the target graphic; override for other visuals, calling base to keep the tint.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        Graphic? target = TargetGraphic;
        if (target is Image image)
            image.PressedEdge = state == SelectionState.Pressed && image.Sprite is RoundedBoxSprite box ? box.LowerEdge * 0.35f : -1f;
        if (Transition != SelectableTransition.ColorTint || target is null)
            return;
        Color tint = colors.ColorFor(state);
        tint = new Color(tint.R * colors.ColorMultiplier, tint.G * colors.ColorMultiplier, tint.B * colors.ColorMultiplier,
            tint.A * colors.ColorMultiplier);
        target.CrossFadeColor(tint, instant ? 0f : colors.FadeDuration);
    }

    /// <summary>Re-evaluates every control at or under <paramref name="go"/> (a canvas group changed).</summary>
    internal static void RefreshBelow(GameObject go)
    {
        Scratch.Clear();
        go.GetComponentsInChildren(true, Scratch);
        foreach (Selectable s in Scratch)
            s.Refresh(true);
        Scratch.Clear();
    }

    internal override void OnUiEnabled() => Refresh(true);

    internal override void OnUiDisabled()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        HasSelection = false;
        Refresh(true);
    }

    protected void Refresh(bool instant)
    {
        if (!IsAlive)
            return;
        SelectionState state = Evaluate();
        if (state == CurrentSelectionState && !instant)
            return;
        CurrentSelectionState = state;
        DoStateTransition(state, instant);
        StateChanged?.Invoke(state);
    }

    private SelectionState Evaluate()
    {
        if (!IsInteractable())
            return SelectionState.Disabled;
        if (IsPointerDown)
            return SelectionState.Pressed;
        if (HasSelection)
            return SelectionState.Selected;
        if (IsPointerInside)
            return SelectionState.Highlighted;
        return SelectionState.Normal;
    }
}
