using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The player's lives: capped, saved at once and shown on the menu's counter.</summary>
public sealed class LifesCounterControl : Behaviour
{
    public const int DefaultLifeCountMax = 5;

    public const string InfinityLifeTimerKey = "infinity_life_timer";

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private int lifeCount = -1;

    public int LifeCountMax { get; set; } = DefaultLifeCountMax;

    public Text? LifeCountText { get; set; }

    /// <summary>The lives left; the setter caps at <see cref="LifeCountMax"/>, saves and refreshes the counter.</summary>
    public int LifeCount
    {
        get
        {
            if (lifeCount < 0)
                lifeCount = Math.Min(saveAndLoad.LoadLivesCount(), LifeCountMax);
            return lifeCount;
        }
        set
        {
            lifeCount = Math.Clamp(value, 0, LifeCountMax);
            saveAndLoad.SaveLivesCount(lifeCount);
            UpdateLifeText();
        }
    }

    /// <summary>
    /// Infinite lives are running: the infinite-lives timer holds a finish time still ahead. Read from its saved
    /// keys, so it holds before the timer itself is running in the scene.
    /// </summary>
    public bool IsInfinityLife
        => RealtimeTimer.TryLoadStoredFinish(InfinityLifeTimerKey, out DateTime finish) && finish > WallClock.UtcNow;

    /// <summary>One life taken at a start or restart, unless infinite lives run.</summary>
    public void LostLife()
    {
        if (IsInfinityLife)
            return;
        LifeCount--;
    }

    protected override void OnEnable() => UpdateLifeText();

    private void UpdateLifeText()
    {
        if (LifeCountText is not null)
            LifeCountText.Content = LifeCount.ToString(CultureInfo.InvariantCulture);
    }
}
