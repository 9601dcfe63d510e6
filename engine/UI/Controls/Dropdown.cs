/*
 * Runs a pick-one control whose popup objects exist only while it is open. A click or Show builds
 * a blocker under the root canvas and a scrolling list under the dropdown, then raises Opened; a
 * row's button sets Value and calls Hide, while the blocker's button only calls Hide. Value,
 * SetValueWithoutNotify and the rows go through Set, which clamps the index, redraws the caption
 * and may notify. Rows are built from Options at opening, so later changes to Options show in the
 * list only when it is next opened.
 */
using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// A control that shows the chosen option and, when clicked (or by <see cref="Show"/>), opens a list of all options
/// below itself, above everything else: the list is a child object with its own canvas sorted at
/// <see cref="ListSortingOrder"/>, and a full-screen blocker one below it closes the list on a tap outside.
/// Picking an option sets <see cref="Value"/> and closes the list. <see cref="Opened"/> and <see cref="Closed"/>
/// follow every opening and closing.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>
    /// Index into Options; it is also 0 while there are no options, so 0 alone does not prove that
    /// something is chosen.
    /// </summary>
    private int value;
    private GameObject? list;
    private GameObject? blocker;

    public List<DropdownOption> Options { get; } = new();

    public UiEvent<int> OnValueChanged { get; } = new();

    public UiEvent Opened { get; } = new();

    public UiEvent Closed { get; } = new();

    public Text? CaptionText { get; set; }

    public Image? CaptionImage { get; set; }

    public float ItemHeight { get; set; } = 96f;

    public int MaxVisibleItems { get; set; } = 6;

    public float FontSize { get; set; } = 42f;

    public Color ListColor { get; set; } = Color.FromHex("#FFF6E5");

    public Color ItemTextColor { get; set; } = new(0.2f, 0.17f, 0.12f);

    public Color SelectedItemColor { get; set; } = Color.FromHex("#E0C9A6");

    /// <summary>
    /// Asks whether the list is alive, not just set, so a list destroyed from elsewhere counts as
    /// closed.
    /// </summary>
    public bool IsExpanded => list is { IsAlive: true };

    /// <summary>The open list (null while closed), for tests and tools.</summary>
    public GameObject? List => IsExpanded ? list : null;

    public int Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>Where the list sorts: one above the root canvas unless a subclass says otherwise.</summary>
    protected virtual int ListSortingOrder
    {
        get
        {
            // Without a canvas the root order counts as 0, which gives 1.
            Canvas? canvas = RectTransformUtility.CanvasOf(RectTransform);
            return (canvas?.RootCanvas.SortingOrder ?? 0) + 1;
        }
    }

    public void SetValueWithoutNotify(int input) => Set(input, false);

    public void AddOptions(IEnumerable<string> labels)
    {
        foreach (string label in labels)
            Options.Add(new DropdownOption(label));
        // The index may point at an option only now: after adding to an empty dropdown, value 0
        // shows the first label without OnValueChanged.
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        Options.Clear();
        // Written directly instead of through Set, so clearing raises no OnValueChanged.
        value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        // Options is a public list that can shrink without value being clamped; an index out of
        // range shows a blank caption instead of throwing.
        DropdownOption? option = value >= 0 && value < Options.Count ? Options[value] : null;
        if (CaptionText is not null)
            CaptionText.Content = option?.Text ?? "";
        if (CaptionImage is not null)
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image is not null;
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
            Show();
    }

    public void Show()
    {
        if (IsExpanded || !IsActive() || !IsInteractable() || Options.Count == 0)
            return;
        Canvas? rootCanvas = RectTransformUtility.CanvasOf(RectTransform)?.RootCanvas;
        if (rootCanvas is null)
            return;
        int order = ListSortingOrder;
        // With a root canvas at order 5 the default list order is 6 and the blocker gets 5.
        blocker = CreateBlocker(rootCanvas, order - 1);
        list = CreateList(order);
        // Both hooks run when blocker and list are set and IsExpanded is already true, so an
        // override can reach either object.
        OnBlockerCreated(blocker);
        OnListCreated(list);
        Opened.Invoke();
    }

    public void Hide()
    {
        if (!IsExpanded)
            return;
        Dismiss(list);
        Dismiss(blocker);
        // Cleared before Closed is raised, so a listener sees IsExpanded as false and may call
        // Show again.
        list = null;
        blocker = null;
        Closed.Invoke();
    }

    /// <summary>Called after the blocker is made, before <see cref="Opened"/>.</summary>
    protected virtual void OnBlockerCreated(GameObject blockerObject)
    {
    }

    /// <summary>Called after the list is made, before <see cref="Opened"/>.</summary>
    protected virtual void OnListCreated(GameObject listObject)
    {
    }

    internal override void OnUiDisabled()
    {
        // The blocker hangs under the root canvas, not under this control, so disabling the
        // dropdown would not take it along.
        Hide();
        base.OnUiDisabled();
    }

    private void Set(int input, bool notify)
    {
        // The empty case is split off because Math.Clamp throws when its maximum, here -1, is
        // below its minimum. With 3 options an input of 7 becomes 2.
        int clamped = Options.Count == 0 ? 0 : Math.Clamp(input, 0, Options.Count - 1);
        // Picking the option already chosen raises no event.
        if (value == clamped)
            return;
        value = clamped;
        // The caption is redrawn first, so listeners find it matching the new value.
        RefreshShownValue();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private GameObject CreateBlocker(Canvas rootCanvas, int order)
    {
        GameObject go = UiObject.Create("Blocker", rootCanvas.Transform);
        go.Rect().Stretch();
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
        go.AddComponent<GraphicRaycaster>();
        go.AddComponent<Image>().Color = Color.Clear;
        // Hide goes through the same path as a pick, so a tap outside raises Closed but leaves
        // Value alone.
        go.AddComponent<Button>().OnClick.AddListener(Hide);
        return go;
    }

    private GameObject CreateList(int order)
    {
        GameObject go = UiObject.Create("Dropdown List", RectTransform);
        // Caps the height in rows: with 10 options, 6 visible and a row height of 96, the list is
        // 576 high and its content 960, so it scrolls.
        int visible = Math.Max(1, Math.Min(MaxVisibleItems, Options.Count));
        // Anchored to the dropdown's bottom edge with the pivot at the top, so the list hangs
        // below at the dropdown's width.
        go.Rect().Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, new Vector2(0f, visible * ItemHeight), new Vector2(0.5f, 1f));
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
        go.AddComponent<GraphicRaycaster>();
        go.AddComponent<Image>().Color = ListColor;

        GameObject viewport = UiObject.Create("Viewport", go.Transform);
        viewport.Rect().Stretch();
        viewport.AddComponent<RectMask2D>();
        GameObject content = UiObject.Create("Content", viewport.Transform);
        content.Rect().Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, new Vector2(0f, Options.Count * ItemHeight), new Vector2(0.5f, 1f));
        ScrollRect scroll = go.AddComponent<ScrollRect>();
        scroll.Content = content.Rect();
        scroll.Viewport = viewport.Rect();
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;

        for (int i = 0; i < Options.Count; i++)
            CreateItem(content.Transform, i);
        return go;
    }

    private void CreateItem(Transform content, int index)
    {
        GameObject item = UiObject.Create($"Item {index}: {Options[index].Text}", content);
        // Rows stack downwards from the content's top edge: at a height of 96, index 2 sits at
        // -192.
        item.Rect().Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -index * ItemHeight), new Vector2(0f, ItemHeight), new Vector2(0.5f, 1f));
        Image background = item.AddComponent<Image>();
        background.Color = index == value ? SelectedItemColor : ListColor;
        Button button = item.AddComponent<Button>();
        button.OnClick.AddListener(() =>
        {
            // The value is set before hiding, so OnValueChanged comes before Closed.
            Value = index;
            Hide();
        });
        Text label = UiObject.Create<Text>("Label", item.Transform);
        label.RectTransform.Stretch();
        label.RectTransform.OffsetMin = new Vector2(24f, 0f);
        label.Content = Options[index].Text;
        label.FontSize = FontSize;
        label.Color = ItemTextColor;
        label.Alignment = TextAnchor.MiddleLeft;
    }

    private static void Dismiss(GameObject? go)
    {
        if (go is not { IsAlive: true })
            return;
        // Deactivated before Destroy, so the object is already switched off whenever the
        // destruction takes effect.
        go.SetActive(false);
        Destroy(go);
    }
}
