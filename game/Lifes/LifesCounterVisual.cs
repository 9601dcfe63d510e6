using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// One view of the lives: the count (in <see cref="ExtendablePanelVisual.Text"/>), the countdown to the next life or
/// the lives-full text, the get-life sign and the infinity sign. <see cref="LifesCounterControl"/> drives it every
/// frame; the countdown is written only while the view is shown and what it shows changes, so a hidden view (the menu's,
/// during a level) costs nothing.
/// </summary>
public sealed class LifesCounterVisual : ExtendablePanelVisual
{
    public const string MAX_LIFES_KEY = "main_menu_lives_full";

    private readonly SimpleTimeTranslator translateTimeTranslator = new();
    private int shownSeconds = -1;
    private bool shownInfinitySeconds;

    /// <summary>The countdown or the lives-full text; a view may have none.</summary>
    public Text? TimerText { get; set; }

    /// <summary>The "+" that offers a life; hidden at the maximum and during infinite lives.</summary>
    public GameObject? GetLifeIcon { get; set; }

    public GameObject? InfinityIcon { get; set; }

    public bool IsInfinity { get; private set; }

    public bool IsMaxLifeCount { get; private set; }

    /// <summary>The text last translated for the timer.</summary>
    public string Translation { get; private set; } = "";

    public void SetLivesCount(int count) => UpdateText(count, false);

    /// <summary>The countdown, or the lives-full text at the maximum; left alone during infinite lives.</summary>
    public void SetTime(bool hasMax, int seconds)
    {
        IsMaxLifeCount = hasMax;
        if (IsInfinity)
            return;
        if (hasMax)
        {
            SetMaxText();
            return;
        }

        if (TimerText is null || (seconds == shownSeconds && !shownInfinitySeconds) || !TimerText.GameObject.ActiveInHierarchy)
            return;
        shownSeconds = seconds;
        shownInfinitySeconds = false;
        TimerText.Content = translateTimeTranslator.GetTimeWithDots(seconds);
    }

    public void SetMaxText()
    {
        ActivateKey(MAX_LIFES_KEY);
        shownSeconds = -1;
        if (TimerText is not null && TimerText.Content != Translation)
            TimerText.Content = Translation;
    }

    public void SetInfinityMode(bool isInfinity)
    {
        IsInfinity = isInfinity;
        Text?.GameObject.SetActive(!isInfinity);
        if (!isInfinity)
            SetMaxText();
        SetIcons();
    }

    public void SetIcons()
    {
        InfinityIcon?.SetActive(IsInfinity);
        Text?.GameObject.SetActive(!IsInfinity);
        GetLifeIcon?.SetActive(!IsInfinity && !IsMaxLifeCount);
    }

    /// <summary>The time left of infinite lives, worded (hours and minutes, or minutes and seconds).</summary>
    public void SetTimeInfinityLife(int seconds)
    {
        if (TimerText is null || (seconds == shownSeconds && shownInfinitySeconds) || !TimerText.GameObject.ActiveInHierarchy)
            return;
        shownSeconds = seconds;
        shownInfinitySeconds = true;
        TimerText.Content = translateTimeTranslator.GetTimeWithSymbols(seconds);
    }

    public void SetLifeButtonStatus(bool isMax)
    {
        IsMaxLifeCount = isMax;
        SetIcons();
    }

    public void ActivateKey(string term)
    {
        translateTimeTranslator.ActivateKey(term);
        Translation = translateTimeTranslator.Translation;
    }
}
