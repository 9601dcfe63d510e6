using Liftkeeper.Engine;

namespace Liftkeeper.Game.Boosters;

/// <summary>
/// One booster: its stock, kept in the saved game, and whether it is selected (a starter booster) or running (the
/// gameplay booster). Nothing can be selected without stock.
/// </summary>
public abstract class BoosterBehavior : Behaviour
{
    private readonly SaveAndLoadSystem saveAndLoad = new();
    private readonly Booster.BoosterType type;
    private bool isActive;
    private int count;

    protected BoosterBehavior(Booster.BoosterType type) => this.type = type;

    public Booster.BoosterType Type => type;

    /// <summary>The first level number at which it can be used.</summary>
    public int NeededLevel { get; set; }

    /// <summary>Its price in money, for the shop.</summary>
    public int Cost { get; set; }

    public Sprite? Icon { get; set; }

    /// <summary>The stock; never below 0, saved at once.</summary>
    public int Count
    {
        get => count;
        set
        {
            count = Math.Max(value, 0);
            saveAndLoad.SaveBoosterCount((int)type, count);
        }
    }

    /// <summary>Selected or running; setting it holds only while there is stock.</summary>
    public bool IsActive
    {
        get => isActive;
        set => isActive = value && count > 0;
    }

    /// <summary>The booster control that owns it; its scene is where the effects go.</summary>
    public BoosterControl? Control { get; set; }

    protected IBoosterScene? Scene => Control?.Scene;

    protected static GameControl? Game => GameControl.Current;

    protected static int CurrentLevelNumber => Game?.LevelsController?.CurrentLevelNumber ?? 0;

    /// <summary>Reads the saved stock; nothing selected.</summary>
    public virtual void Initialize()
    {
        count = saveAndLoad.LoadBoosterCount((int)type);
        isActive = false;
    }

    /// <summary>Applies the effect when it can be used now, else puts things back to normal.</summary>
    public virtual void CheckBooster()
    {
        if (IsCanActivateBooster())
            ActivateBoosterEffect();
        else
            DeactivateBoosterEffect();
    }

    public virtual void DeactivateBoosterEffect()
    {
    }

    /// <summary>Takes one from the stock; boosters add their effect.</summary>
    public virtual void ActivateBoosterEffect() => Count = count - 1;

    public bool IsAcceptedLevelNumber() => CurrentLevelNumber >= NeededLevel;

    public bool IsCanActivateBooster() => IsAcceptedLevelNumber() && isActive && count > 0;

    public void DisableBoosterActiveStatus() => isActive = false;

    /// <summary>Sets the running state of a gameplay booster, which may go on after its last stock is used.</summary>
    protected void SetRunning(bool running) => isActive = running;

    protected static void SendUseEvents(Booster.BoosterType boosterType)
    {
        AppMetricaManager? analytics = Game?.AppMetricaManager;
        analytics?.SendMessageLevelUseBooster(CurrentLevelNumber, boosterType);
        analytics?.SendMessageUseBooster(boosterType);
    }
}
