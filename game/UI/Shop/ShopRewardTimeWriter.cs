using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>Infinite lives' length on a shop panel: minutes below an hour, whole hours from one; written again when the language changes.</summary>
public sealed class ShopRewardTimeWriter : Behaviour
{
    public const int TIME_MULTIPLIER = 60;

    private readonly SimpleTimeTranslator translateTimeTranslator = new();
    private readonly Action updateTimeTextVisual;

    public ShopRewardTimeWriter() => updateTimeTextVisual = UpdateTimeTextVisual;

    public Text? GettingUnlimitedTimeText { get; set; }

    /// <summary>The minutes shown; 0 until set.</summary>
    public int AddedTime { get; private set; }

    /// <summary>Nothing for 0 minutes or fewer.</summary>
    public void SetAddedUnlimitedTimeString(int unlimitedTime)
    {
        if (unlimitedTime <= 0)
            return;
        AddedTime = unlimitedTime;
        if (GettingUnlimitedTimeText is not null)
        {
            GettingUnlimitedTimeText.Content = unlimitedTime < TIME_MULTIPLIER
                ? translateTimeTranslator.GetTimeOnlyMinutes(unlimitedTime)
                : translateTimeTranslator.GetTimeOnlyHours(unlimitedTime / TIME_MULTIPLIER);
        }
    }

    public void UpdateTimeTextVisual() => SetAddedUnlimitedTimeString(AddedTime);

    protected override void Start() => LocalizationManager.OnLocalizeEvent += updateTimeTextVisual;

    protected override void OnDestroy() => LocalizationManager.OnLocalizeEvent -= updateTimeTextVisual;
}
