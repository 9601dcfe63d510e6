using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Module.General;
using static Liftkeeper.Game.Boosters.Booster;

namespace Liftkeeper.Game;

/// <summary>
/// Migrates a saved game written by an older build: below <see cref="LastVersion"/> the progress is reset and the
/// player is paid for owned skins and finished levels; below <see cref="ReplaceElevatorPlaceBoosterVersion"/> the
/// stock of the retired additional-place booster moves to the visitor-speed booster. Then the running version is
/// recorded, so each step happens at most once per device.
/// </summary>
public sealed class BuildVersionChecker : Behaviour
{
    public const int POWER_FACTOR = 3;
    public const int MAX_STANDART_SKIN_INDEX = 999;
    public const int STARTER_BOOSTER_COUNT = 3;

    private const int BoosterKinds = 6;

    private readonly SaveAndLoadSystem saveAndLoad = new();

    /// <summary>Saved games below this version (major.minor) get the progress reset.</summary>
    public string LastVersion { get; set; } = "";

    /// <summary>Saved games below this version (major.minor.patch) get the booster migration.</summary>
    public string ReplaceElevatorPlaceBoosterVersion { get; set; } = "";

    public ReturnMoneyBySkinsPanelControl? ReturnMoneyByProgressPanel { get; set; }

    public MoneyPanelVisual? MoneyVisual { get; set; }

    public LevelsController? LevelsController { get; set; }

    /// <summary>Coins refunded per owned skin.</summary>
    public int SkinCost { get; set; } = 500;

    /// <summary>Coins refunded per finished level.</summary>
    public int LevelCost { get; set; } = 100;

    /// <summary>The whole check, once per creation of the level root, after the level list is ready.</summary>
    public void CheckClientVersion()
    {
        // A fresh install has nothing to migrate, but it must record its version or no later migration ever runs.
        if (!saveAndLoad.HasSavedVersion())
        {
            saveAndLoad.SaveCurrentVersion();
            return;
        }

        // A version that cannot be read (warned of where it is read) migrates nothing; recording ours mends it.
        string? recorded = saveAndLoad.GetSavedVersion();
        if (recorded is null)
        {
            saveAndLoad.SaveCurrentVersion();
            return;
        }

        if (VersionText.Compare(recorded, LastVersion, 2) < 0)
            DropAllProgressAndOpenWindowMessage();
        if (VersionText.Compare(recorded, ReplaceElevatorPlaceBoosterVersion, 3) < 0)
            TransferAmountOfBoostersFromOneToAnother(BoosterType.AdditionalElevatorPlace, BoosterType.VisitorSpeed);
        saveAndLoad.SaveCurrentVersion();
    }

    /// <summary>
    /// The version as one number: the first part × 1000 plus each further part up to <paramref name="dotsCount"/>
    /// unweighted. A figure for display and logs; versions are ordered with <see cref="VersionText.Compare"/>, since
    /// here 2.1.9 would count as newer than 2.2.0. Missing or unreadable parts count 0.
    /// </summary>
    public static int AppVersionToInt(string version, int dotsCount)
    {
        int value = (int)(VersionText.Part(version, 0) * MathF.Pow(10f, POWER_FACTOR));
        for (int i = 1; i < dotsCount; i++)
            value += VersionText.Part(version, i);
        return value;
    }

    public void DropAllProgressAndOpenWindowMessage()
    {
        int refund = GetMoneyByAvailableSkins() + GetMoneyByLevelProgressAndDropProgress();
        DropSavedBoosters();
        DropSavedMoney();
        if (refund <= 0)
            return;
        ReturnMoneyByProgressPanel?.SetGettingMoney(refund);
        ReturnMoneyByProgressPanel?.OpenPanel();
        GetMoney(refund);
    }

    /// <summary>Takes back every owned skin from 1 to 999, puts skin 0 on, and pays for the skins taken.</summary>
    public int GetMoneyByAvailableSkins()
    {
        int count = 0;
        for (int skin = 1; skin <= MAX_STANDART_SKIN_INDEX; skin++)
        {
            if (!saveAndLoad.IsAvailableFloorBoySkin(skin))
                continue;
            saveAndLoad.SaveNoBuyedFloorBoySkin(skin);
            count++;
        }

        saveAndLoad.SaveUsedFloorboySkin(0);
        return count * SkinCost;
    }

    /// <summary>
    /// Resets the saved level to 1 and pays for every level but the sentinel when the player had finished them all.
    /// It judges the level saved before the level list's own version reset could move it, so the two migrations
    /// over the saved level agree.
    /// </summary>
    public int GetMoneyByLevelProgressAndDropProgress()
    {
        int savedLevel = LevelsController?.StageBeforeVersionReset ?? saveAndLoad.LoadLevel();
        int lastLevelNumber = LevelsController?.LastLevelNumber ?? 1;
        saveAndLoad.SaveLevel(LevelsController.FIRST_LEVEL_INDEX);
        return savedLevel > lastLevelNumber ? LevelCost * (lastLevelNumber - 1) : 0;
    }

    /// <summary>Every booster's stock back to its default.</summary>
    public void DropSavedBoosters()
    {
        for (int booster = 0; booster < BoosterKinds; booster++)
            saveAndLoad.DropBoosterCount(booster);
    }

    public void DropSavedMoney() => saveAndLoad.SaveMoney(0);

    /// <summary>Adds coins to the balance and shows the new balance with its animation.</summary>
    public void GetMoney(int gettingMoney)
    {
        int balance = saveAndLoad.LoadMoney() + gettingMoney;
        saveAndLoad.SaveMoney(balance);
        MoneyVisual?.UpdateText(balance, true);
    }

    /// <summary>Moves a stock above the starter count from one booster to another; the first reads its default again.</summary>
    public void TransferAmountOfBoostersFromOneToAnother(BoosterType translatable, BoosterType receiver)
    {
        int from = (int)translatable;
        if (!saveAndLoad.WasBoosterCountSaved(from))
            return;
        int taken = saveAndLoad.LoadBoosterCount(from);
        if (taken <= STARTER_BOOSTER_COUNT)
            return;
        saveAndLoad.DropBoosterCount(from);
        int to = (int)receiver;
        saveAndLoad.SaveBoosterCount(to, saveAndLoad.LoadBoosterCount(to) + taken);
    }
}
