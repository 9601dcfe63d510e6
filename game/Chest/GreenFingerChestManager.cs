using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// The likes chest: the likes counters (likes are "green fingers" in the saved game) and the chest drawn for the
/// player. Each win adds its likes; once the total reaches the threshold the chest can be opened. Drawn chests stay
/// stored as unclaimed until the player claims them, so a chest drawn and not claimed is there again after a restart;
/// the threshold is taken from the likes only at the claim.
/// </summary>
public sealed partial class GreenFingerChestManager : Behaviour
{
    private static readonly EngineScoped<GreenFingerChestManager> instance = new();

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private int greenFingersCount;
    private int earnedGreenFingersCount;
    private int openedChestCount;
    private int reqieredGreenFingers;

    /// <summary>The content kinds of a chest.</summary>
    public enum RewardType
    {
        None = 0,
        Money = 1,
        BoosterAddedTime = 2,
        BoosterExtraPatience = 3,
        BoosterHappyClients = 4,
        BoosterAdditionalElevatorPlace = 5,
        BoosterElevatorSpeedUp = 6,
        BoosterVisitorsSpeed = 7,
    }

    /// <summary>Declared with the chest; nothing draws with it.</summary>
    public enum DropProbability
    {
        Standard = 67,
        Good = 62,
        Bad = 77,
    }

    /// <summary>The manager of the running game, set by <see cref="Initialize"/>.</summary>
    public static GreenFingerChestManager? Instance => instance.Value;

    /// <summary>The lowest coins of a chest's coin content.</summary>
    public int RewardMoneyLimitsMin { get; set; } = 5;

    /// <summary>Above the highest coins of a chest's coin content (exclusive).</summary>
    public int RewardMoneyLimitsMax { get; set; } = 10;

    /// <summary>Likes per chest, the same for every chest.</summary>
    public int NeededLikesCount { get; set; } = EconomySettings.Instance.neededLikesCount;

    /// <summary>How many distinct content kinds one chest holds.</summary>
    public int MaxRewardCount { get; set; } = 2;

    public BoosterControl? BoosterControl { get; set; }

    /// <summary>The boosters given for the speed, patience and happy-guests contents, in that order.</summary>
    public Booster.BoosterType[] AvailableRewardBoosters { get; set; } =
    {
        Booster.BoosterType.VisitorSpeed, Booster.BoosterType.ExtraPatience, Booster.BoosterType.HappyClients,
    };

    /// <summary>The chest on offer: the first unclaimed one after <see cref="Initialize"/>, or one just drawn.</summary>
    public ChestReward? CurrentReward { get; private set; }

    public int OpenedChestCount => openedChestCount;

    /// <summary>Reads the counters and the first unclaimed chest; the main menu's preparation calls it.</summary>
    public void Initialize()
    {
        instance.Set(this);
        openedChestCount = saveAndLoad.LoadGreenFingerChestCount();
        reqieredGreenFingers = NeededLikesCount;
        greenFingersCount = saveAndLoad.LoadGoodFingers();
        earnedGreenFingersCount = saveAndLoad.LoadEarnedGoodFingers();
        ChestReward[] unclaimed = ChestReward.LoadUnclaimedRewards();
        CurrentReward = unclaimed.Length > 0 ? unclaimed[0] : null;
        if (CurrentReward is { CurrentChestType: ChestReward.ChestType.None })
        {
            Log.Error("Chest Type can't be None!");
            CurrentReward = null;
        }
    }

    /// <summary>[likes total, likes of the last win not yet shown, likes needed], as a new array.</summary>
    public void CheckLikes(out int[] likes) => likes = new[] { greenFingersCount, earnedGreenFingersCount, reqieredGreenFingers };

    public int GetNecessaryLikesCount(int openedChests) => NeededLikesCount;

    /// <summary>Draws a chest of <paramref name="type"/>, stores it as unclaimed and offers it.</summary>
    public ChestReward GenerateNewChestReward(ChestReward.ChestType type)
    {
        CurrentReward = new ChestReward(type);
        return CurrentReward;
    }

    public void MarkChestAsClaimed() => CurrentReward = null;

    /// <summary>A claim: the threshold taken from the likes, one more chest opened, all stored.</summary>
    public void RecalculateLikes()
    {
        greenFingersCount -= reqieredGreenFingers;
        earnedGreenFingersCount = 0;
        openedChestCount++;
        reqieredGreenFingers = NeededLikesCount;
        saveAndLoad.SaveGreenFingerChestCount();
        saveAndLoad.SaveGoodFingers(greenFingersCount);
        saveAndLoad.SaveEarnedGoodFingers(earnedGreenFingersCount);
    }

    /// <summary>The likes of the last win have been shown.</summary>
    public void ResetEarnedLikes()
    {
        earnedGreenFingersCount = 0;
        saveAndLoad.SaveEarnedGoodFingers(0);
    }

    /// <summary>Credits every claimed chest, then takes the threshold from the likes and forgets the unclaimed chests.</summary>
    public void ClaimChests(IEnumerable<ChestReward> claimed)
    {
        foreach (ChestReward chest in claimed)
            chest.ApplyReward();
        MarkChestAsClaimed();
        RecalculateLikes();
        ChestReward.UnclaimedRewards.Clear();
        ChestReward.SaveUnclaimedRewards();
    }

    protected override void OnDestroy() => instance.Clear(this);
}
