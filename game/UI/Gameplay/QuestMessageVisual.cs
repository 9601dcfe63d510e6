using System.Collections;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// One quest line of the level-start message: an icon and a target. When the message leaves, the icon and the
/// target fly to their places in the HUD, which stay hidden until their flight has landed.
/// </summary>
public abstract class QuestMessageVisual : Behaviour
{
    private Coroutine? flyCoroutine;
    private RectTransform? endIconPosition;
    private RectTransform? endTextPosition;

    public Image? QuestIcon { get; set; }

    /// <summary>The plate behind the target; hidden with no target to show.</summary>
    public Image? QuestTextSubstrate { get; set; }

    public Text? QuestText { get; set; }

    /// <summary>Where the icon and the target start their flights (they rest there at local zero).</summary>
    public RectTransform? ParentIconTransform { get; set; }

    public RectTransform? ParentTextTransform { get; set; }

    /// <summary>Flight progress per second: a flight lasts 1 / FlySpeed seconds.</summary>
    public float FlySpeed { get; set; } = 2f;

    public bool IsFlyIconComplete { get; set; } = true;

    public bool IsFlyTextComplete { get; set; } = true;

    public bool IsFlying => flyCoroutine is not null;

    /// <summary>The HUD's place of the icon; it hides there until the icon lands. None: no flight.</summary>
    public void SetEndIconFlyPosition(RectTransform? endPosition)
    {
        endIconPosition = endPosition;
        IsFlyIconComplete = endPosition is null;
        endPosition?.GameObject.SetActive(false);
    }

    public void SetEndTextFlyPosition(RectTransform? endPosition)
    {
        endTextPosition = endPosition;
        IsFlyTextComplete = endPosition is null;
        endPosition?.GameObject.SetActive(false);
    }

    public void StartIconFly()
    {
        if ((IsFlyIconComplete && IsFlyTextComplete) || !GameObject.ActiveInHierarchy || flyCoroutine is not null)
            return;
        // The plate stays behind with the fading message; its target flies on alone.
        QuestTextSubstrate?.GameObject.SetActive(false);
        flyCoroutine = StartCoroutine(Fly());
    }

    /// <summary>No such quest in this level: the line is hidden and has nothing to fly.</summary>
    public void HideLine()
    {
        GameObject.SetActive(false);
        IsFlyIconComplete = true;
        IsFlyTextComplete = true;
    }

    public void SetImage(Sprite? sprite)
    {
        if (QuestIcon is null)
            return;
        QuestIcon.GameObject.SetActive(true);
        QuestIcon.Sprite = sprite;
    }

    /// <summary>A target above 0 is written on its plate; none hides the plate.</summary>
    public void SetText(int questNeeded) => SetText(questNeeded > 0 ? CounterTexts.Of(questNeeded) : null);

    public void SetText(string? text)
    {
        bool shown = !string.IsNullOrEmpty(text);
        QuestTextSubstrate?.GameObject.SetActive(shown);
        if (QuestText is not null)
            QuestText.Content = text ?? "";
    }

    /// <summary>The flights stop, the icon and the target go back home, and the line hides.</summary>
    protected override void OnDisable()
    {
        if (flyCoroutine is not null)
        {
            StopCoroutine(flyCoroutine);
            flyCoroutine = null;
        }

        Home(QuestIcon);
        Home(QuestText);
        GameObject.SetActive(false);
    }

    private static void Home(Graphic? graphic)
    {
        if (graphic is null)
            return;
        graphic.GameObject.SetActive(true);
        graphic.Transform.LocalPosition = Vector3.Zero;
    }

    private IEnumerator Fly()
    {
        Vector3 iconStart = Flat(ParentIconTransform?.Position ?? Vector3.Zero);
        Vector3 textStart = Flat(ParentTextTransform?.Position ?? Vector3.Zero);
        Vector3 iconEnd = Flat(endIconPosition?.Position ?? iconStart);
        Vector3 textEnd = Flat(endTextPosition?.Position ?? textStart);
        float progress = 0f;
        do
        {
            yield return null;
            progress = Math.Clamp(progress + FlySpeed * Time.DeltaTime, 0f, 1f);
            Step(QuestIcon, endIconPosition, iconStart, iconEnd, progress, IsFlyIconComplete, done => IsFlyIconComplete = done);
            Step(QuestText, endTextPosition, textStart, textEnd, progress, IsFlyTextComplete, done => IsFlyTextComplete = done);
        }
        while (progress < 1f);

        flyCoroutine = null;
    }

    private static void Step(Graphic? graphic, RectTransform? end, Vector3 from, Vector3 to, float progress, bool complete, Action<bool> setComplete)
    {
        if (complete || graphic is null)
            return;
        graphic.Transform.Position = from + (to - from) * progress;
        if (progress < 1f)
            return;
        end?.GameObject.SetActive(true);
        graphic.GameObject.SetActive(false);
        setComplete(true);
    }

    private static Vector3 Flat(Vector3 position) => new(position.X, position.Y, 0f);
}
