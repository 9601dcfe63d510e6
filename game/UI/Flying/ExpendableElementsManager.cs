using System.Collections;
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Plays the reward effect: queued icons burst out around the screen's middle, gather and fly one after the other into
/// the counters they belong to, with an optional message. Positions are screen pixels, origin bottom left. One run at a
/// time: a caller stops the previous run (<see cref="StoppedAllElements"/>) before it queues a new one. Entries beyond
/// the pool's icons fly on none: their counters are credited when their turn comes.
/// </summary>
public sealed class ExpendableElementsManager : Behaviour
{
    /// <summary>Seconds between the starts of two queued flights.</summary>
    public const float SPAM_TIME = 0.1f;

    /// <summary>The burst offsets of the first seven queue positions, in units of the dispersion times the screen's size.</summary>
    private static readonly Vector2[] ElementsScreenDispersion =
    {
        new(0f, 0f), new(1f, 0f), new(-1f, 0f), new(0.8f, -0.45f), new(-0.8f, -0.45f), new(0.5f, 0.25f), new(-0.5f, 0.25f),
    };

    private static readonly Vector2 SkinSize = new(200f, 200f);
    private static readonly Vector2 IconSize = new(120f, 120f);

    private readonly List<ExtendableFlyingElementParameters> extendableFlyingElements = new();
    private string? messageText;
    private Color messageColor = Color.White;
    private Vector2 messageOutline = new(2f, -2f);
    private Vector3 customStartPosition;
    private bool needCustomStartPosition;
    private bool hasImpact;
    private Coroutine? run;

    /// <summary>The kinds of flying element; the numbers index reward element counts, so they must not change.</summary>
    public enum ExtendableElementTypes
    {
        Custom = -1,
        Money = 0,
        ExtraPatience = 1,
        BoosterVisitorsSpeed = 2,
        BoosterHappy = 3,
        Likes = 4,
        UnlimitedTime = 5,
        BoosterSpeedUp = 6,
        Skin = 7,
    }

    /// <summary>The icon pool: queue entry i flies on element i.</summary>
    public ImageExpendableElementController[] ExpendableElements { get; set; } = Array.Empty<ImageExpendableElementController>();

    public TextExpendableElementController? TextExpendableElements { get; set; }

    public Dictionary<ExtendableElementTypes, Sprite> ElementSprite { get; } = new();

    /// <summary>A run waits while one of these windows is shown: the announcements at the menu's entry (the new-hotel popup, the daily VIP coins).</summary>
    public List<MenuWindow> WaitingWindows { get; } = new();

    /// <summary>The burst's reach, in screen sizes.</summary>
    public float ScreenDispersionMight { get; set; } = 0.05f;

    /// <summary>The queue, in order: read-only for the tests and the callers that check what is about to fly.</summary>
    public IReadOnlyList<ExtendableFlyingElementParameters> Queue => extendableFlyingElements;

    public bool IsRunning => run is not null;

    /// <summary>The middle of the screen, with integer halves.</summary>
    public static Vector3 ScreenCenter => new(Screen.Width / 2, Screen.Height / 2, 0f);

    /// <summary>The message of the next run: white, with the default outline, at the screen's middle.</summary>
    public void SetText(string text)
    {
        messageText = text;
        messageColor = Color.White;
        messageOutline = TextExpendableElements?.DefaultOutline ?? new Vector2(2f, -2f);
    }

    /// <summary>A message with its colour and outline, rising from <paramref name="start"/>; icons queued later start there too.</summary>
    public void SetText(string value, Color colour, Vector3 start, Vector2 outline)
    {
        messageText = value;
        messageColor = colour;
        messageOutline = outline;
        SetStartPosition(start);
    }

    /// <summary>Icons queued from now on burst around <paramref name="start"/> instead of the screen's middle.</summary>
    public void SetStartPosition(Vector3 start)
    {
        customStartPosition = start;
        needCustomStartPosition = true;
    }

    /// <summary>Queues one flight into <paramref name="target"/>; a zero end point means the counter's own position.</summary>
    public void SetElement(ExtendableElementTypes type, int count, ExtendablePanelVisual? target, Vector3 end, Sprite? sprite = null)
    {
        int position = extendableFlyingElements.Count;
        Vector3 start = Vector3.Zero;
        if (position < ElementsScreenDispersion.Length)
        {
            Vector2 offset = ElementsScreenDispersion[position];
            Vector3 centre = needCustomStartPosition ? customStartPosition : ScreenCenter;
            start = centre + new Vector3(offset.X * ScreenDispersionMight * Screen.Width, offset.Y * ScreenDispersionMight * Screen.Height, 0f);
        }

        if (end.LengthSquared() < 1e-10f && target is not null)
            end = target.Transform.Position;
        extendableFlyingElements.Add(new ExtendableFlyingElementParameters
        {
            elementResult = count,
            startPosition = start,
            endPosition = end,
            type = type,
            extendablePanelVisual = target,
            customSprite = sprite,
        });
    }

    /// <summary>
    /// Plays the message and the queue. With <paramref name="impact"/> false the counters are not touched: the caller
    /// has updated them itself. A call while a run is going on joins that run.
    /// </summary>
    public void StartAnimate(bool impact)
    {
        hasImpact = impact;
        if (run is null)
            run = StartCoroutine(Run());
    }

    /// <summary>Ends the run: icons in flight land at once and credit their counters, entries not started are dropped.</summary>
    public void StoppedAllElements()
    {
        if (run is not null)
        {
            StopCoroutine(run);
            run = null;
        }

        foreach (ImageExpendableElementController element in ExpendableElements)
        {
            if (element.OnWork)
                element.StopAnimation();
        }

        if (TextExpendableElements is { OnWork: true } text)
            text.StopAnimation();
        extendableFlyingElements.Clear();
        messageText = null;
    }

    protected override void OnDisable() => StoppedAllElements();

    private IEnumerator Run()
    {
        while (IsWaitingWindowShown())
            yield return null;

        StartMessage();
        for (int i = 0; i < extendableFlyingElements.Count; i++)
        {
            if (i > 0)
            {
                float waited = 0f;
                while (waited < SPAM_TIME)
                {
                    yield return null;
                    waited += Time.DeltaTime;
                }
            }

            if (i < ExpendableElements.Length)
                Launch(ExpendableElements[i], extendableFlyingElements[i]);
            else
                CreditWithoutFlight(extendableFlyingElements[i]);
        }

        extendableFlyingElements.Clear();
        run = null;
    }

    // More entries than icons in the pool: the counter still gets what the entry brings, at once and without a flight.
    private void CreditWithoutFlight(ExtendableFlyingElementParameters parameters)
    {
        if (hasImpact && parameters.extendablePanelVisual is { } counter)
        {
            counter.UpdateTextAdded(parameters.elementResult, false);
            counter.SetTextAndStartAnimate();
        }

        parameters.elementResult = 0;
    }

    private bool IsWaitingWindowShown()
    {
        foreach (MenuWindow window in WaitingWindows)
        {
            if (window.NeededPanelCanvas is { } canvas && canvas.GameObject.ActiveSelf)
                return true;
        }

        return false;
    }

    private void StartMessage()
    {
        if (messageText is null || TextExpendableElements is not { } text)
            return;
        text.NeedInverse = needCustomStartPosition;
        text.SetPosition(needCustomStartPosition ? customStartPosition : ScreenCenter);
        needCustomStartPosition = false;
        text.SetMessage(messageText, messageColor, messageOutline);
        text.StartAnimation();
        messageText = null;
    }

    private void Launch(ImageExpendableElementController element, ExtendableFlyingElementParameters parameters)
    {
        if (element.OnWork)
            element.StopAnimation();
        element.SetPositions(parameters, hasImpact);
        if (element.IconImage is { } icon)
            icon.Sprite = parameters.customSprite ?? ElementSprite.GetValueOrDefault(parameters.type);
        element.SetSize(parameters.type == ExtendableElementTypes.Skin ? SkinSize : IconSize);
        element.StartAnimation();
    }
}
