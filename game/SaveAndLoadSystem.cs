using System.Globalization;
using Liftkeeper.Engine;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// Named loads and saves of the saved game over the key-value store. It holds no state beyond its key names, so any
/// component makes its own instance; every load reads the store and every save writes it at once. It never flushes
/// the store itself.
/// </summary>
public sealed class SaveAndLoadSystem
{
    /// <summary>Skin indexes from here on denote the special skin, which is always available.</summary>
    public const int VIP_SKIN_INDEX = 1000;

    public const int PIGGY_MONEY_MAX = 600;

    private const string StageKey = "Stage";
    private const string LastStageKey = "LastStage";
    private const string RandomStageKey = "RandomStage";
    private const string HotelTypeIndexKey = "HotelTypeIndex";
    private const string MoneyKey = "Money";
    private const string GoodFingersKey = "GoodFingers";
    private const string EarnedGoodFingersKey = "EarnedGoodFingers";
    private const string GreenFingerOpenedChestKey = "GreenFingerOpenedChest";
    private const string PiggyMoneyKey = "PiggyMoney";
    private const string BoosterKeyPrefix = "Booster";
    private const string FloorboySkinKey = "FloorboySkin";
    private const string BuyedFloorboySkinKeyPrefix = "BuyedFloorboySkin";
    private const string VibrationStatusKey = "VibrationStatus";
    private const string NotificationsStatusKey = "NotificationsStatus";
    private const string AdsCheckerKey = "AdsChecker";
    private const string RatingVoteStatusKey = "RatingVoteStatus";
    private const string RatingLaterCountKey = "RatingLaterCount";

    private const int DefaultBoosterCount = 3;
    private const int DefaultLivesCount = 5;
    private const string DefaultPlayerName = "Player";
    private const int DefaultAdsChecker = 1000;

    /// <summary>Beyond any level a player could reach; a saved level number above it is not from play.</summary>
    private const int MaxLevelNumber = 1_000_000;

    /// <summary>Round-trip text in the invariant culture: the form dates are written in.</summary>
    private const string DateFormat = "o";

    // Key names that other components use directly.
    public readonly string currentVersion = "CurrentVersion";
    public readonly string playerNameKey = "PlayerName";
    public readonly string newHotelPopupStatus = "NewHotelPopupStatus";
    public readonly string _lifes = "Lifes";
    public readonly string _firstDayFail = "FirstDayFail";
    public readonly string _failSessionTime = "FailSessionTime";

    // Level.

    /// <summary>The number of the level to play next.</summary>
    public int LoadLevel() => Prefs.GetInt(StageKey, 1, 1, MaxLevelNumber);

    public void SaveLevel(int stageNumber) => Prefs.SetInt(StageKey, stageNumber);

    public void SaveLastLevelIndex(int stageNumber) => Prefs.SetInt(LastStageKey, stageNumber);

    /// <summary>The authored level drawn for random replay; 0 when none is drawn yet.</summary>
    public int LoadRandomLevelIndex() => Prefs.GetInt(RandomStageKey, 0, 0, MaxLevelNumber);

    public void SaveRandomLevelIndex(int stageNumber) => Prefs.SetInt(RandomStageKey, stageNumber);

    public int LoadHotelTypeIndex() => Prefs.GetInt(HotelTypeIndexKey, 0, 0, (int)Enums.HotelClass.Metropolitan);

    public void SaveHotelTypeIndex(int index) => Prefs.SetInt(HotelTypeIndexKey, index);

    // Version.

    public bool HasSavedVersion() => Prefs.HasKey(currentVersion) && Prefs.GetString(currentVersion).Length > 0;

    /// <summary>
    /// The version last run, or null when none is saved or the saved one cannot be read as a version (nothing may be
    /// migrated on a guess: a version that cannot be read never resets progress).
    /// </summary>
    public string? GetSavedVersion()
    {
        string version = Prefs.GetString(currentVersion, "", VersionText.IsReadable, "a version such as 1.2.0");
        return version.Length > 0 ? version : null;
    }

    /// <summary>Records the running application's version.</summary>
    public void SaveCurrentVersion() => Prefs.SetString(currentVersion, Application.Version);

    // Money and likes.

    public int LoadMoney() => Prefs.GetInt(MoneyKey, 0, 0, int.MaxValue);

    /// <summary>Stores the balance, never below 0.</summary>
    public void SaveMoney(int money) => Prefs.SetInt(MoneyKey, Math.Max(money, 0));

    public int LoadGoodFingers() => Prefs.GetInt(GoodFingersKey, 0, 0, int.MaxValue);

    public void SaveGoodFingers(int greenFingers) => Prefs.SetInt(GoodFingersKey, greenFingers);

    public int LoadEarnedGoodFingers() => Prefs.GetInt(EarnedGoodFingersKey, 0, 0, int.MaxValue);

    public void SaveEarnedGoodFingers(int greenFingers) => Prefs.SetInt(EarnedGoodFingersKey, greenFingers);

    public int LoadGreenFingerChestCount() => Prefs.GetInt(GreenFingerOpenedChestKey, 0, 0, int.MaxValue - 1);

    /// <summary>Counts one more likes chest opened.</summary>
    public void SaveGreenFingerChestCount() => Prefs.SetInt(GreenFingerOpenedChestKey, LoadGreenFingerChestCount() + 1);

    public int LoadPiggyMoneyCount() => Prefs.GetInt(PiggyMoneyKey, 0, 0, PIGGY_MONEY_MAX);

    /// <summary>Stores the piggy bank's money, never above <see cref="PIGGY_MONEY_MAX"/>.</summary>
    public void SavePiggyMoneyCount(int count) => Prefs.SetInt(PiggyMoneyKey, Math.Min(count, PIGGY_MONEY_MAX));

    // Boosters, by booster number (the booster type's value).

    public static string BoosterKey(int boosterNumber) => BoosterKeyPrefix + boosterNumber.ToString(CultureInfo.InvariantCulture);

    public int LoadBoosterCount(int boosterNumber) => Prefs.GetInt(BoosterKey(boosterNumber), DefaultBoosterCount, 0, int.MaxValue);

    public void SaveBoosterCount(int boosterNumber, int count) => Prefs.SetInt(BoosterKey(boosterNumber), count);

    /// <summary>Forgets the stock, which then reads as the starting count again.</summary>
    public void DropBoosterCount(int boosterNumber) => Prefs.DeleteKey(BoosterKey(boosterNumber));

    public bool WasBoosterCountSaved(int boosterNumber) => Prefs.HasKey(BoosterKey(boosterNumber));

    // Lives.

    public int LoadLivesCount() => Prefs.GetInt(_lifes, DefaultLivesCount, 0, int.MaxValue);

    public void SaveLivesCount(int livesCount) => Prefs.SetInt(_lifes, livesCount);

    // Elevator-boy skins.

    public int LoadUsedFloorboySkin() => Prefs.GetInt(FloorboySkinKey, 0, 0, int.MaxValue);

    public void SaveUsedFloorboySkin(int skinIndex) => Prefs.SetInt(FloorboySkinKey, skinIndex);

    public static string BuyedFloorBoySkinKey(int skinIndex)
        => BuyedFloorboySkinKeyPrefix + skinIndex.ToString(CultureInfo.InvariantCulture);

    public void SaveBuyedFloorBoySkin(int skinIndex) => Prefs.SetInt(BuyedFloorBoySkinKey(skinIndex), 1);

    public void SaveNoBuyedFloorBoySkin(int skinIndex) => Prefs.SetInt(BuyedFloorBoySkinKey(skinIndex), 0);

    /// <summary>Owned, or the special skin, which every player has.</summary>
    public bool IsAvailableFloorBoySkin(int skinIndex)
        => skinIndex >= VIP_SKIN_INDEX || Prefs.GetInt(BuyedFloorBoySkinKey(skinIndex), 0, 0, 1) != 0;

    // Player and settings.

    public string LoadPlayerName() => Prefs.GetString(playerNameKey, DefaultPlayerName, name => name.Length > 0, "a name");

    public void SavePlayerName(string playerName) => Prefs.SetString(playerNameKey, playerName);

    /// <summary>Whether the new-hotel popup may show at the next new hotel.</summary>
    public bool LoadNewHotelPopupStatus() => Prefs.GetInt(newHotelPopupStatus, 1, int.MinValue, int.MaxValue) > 0;

    public void SaveNewHotelPopupStatus(int status) => Prefs.SetInt(newHotelPopupStatus, status);

    /// <summary>1 when vibration is on, 0 when off.</summary>
    public int LoadVibrationStatus() => Prefs.GetInt(VibrationStatusKey, 1, 0, 1);

    public void SaveVibrationStatus(bool isWork) => Prefs.SetInt(VibrationStatusKey, isWork ? 1 : 0);

    /// <summary>1 when notifications are on, 0 when off.</summary>
    public int LoadNotificationsStatus() => Prefs.GetInt(NotificationsStatusKey, 1, 0, 1);

    public void SaveNotificationsStatus(bool isWork) => Prefs.SetInt(NotificationsStatusKey, isWork ? 1 : 0);

    // Ads and rating prompt.

    /// <summary>Interstitial occasions counted by the ad frequency gate.</summary>
    public int LoadAdsChecker() => Prefs.GetInt(AdsCheckerKey, DefaultAdsChecker, 0, int.MaxValue - 1);

    public void SaveAdsChecker(int adsUse) => Prefs.SetInt(AdsCheckerKey, adsUse);

    /// <summary>Whether the rating prompt is done with.</summary>
    public bool LoadRatingVoteStatus() => Prefs.GetInt(RatingVoteStatusKey, 0, 0, 1) != 0;

    public void SaveRatingVoteStatus() => Prefs.SetInt(RatingVoteStatusKey, 1);

    public int LoadRatingLaterCount() => Prefs.GetInt(RatingLaterCountKey, 0, 0, int.MaxValue - 1);

    /// <summary>Counts one more postponement of the rating prompt.</summary>
    public void SaveRatingLaterCount() => Prefs.SetInt(RatingLaterCountKey, LoadRatingLaterCount() + 1);

    // First defeat of the day.

    /// <summary>Whether the next defeat is the first of the day.</summary>
    public bool LoadFirstFailStatus() => Prefs.GetInt(_firstDayFail, 1, 0, 1) > 0;

    public void SaveFirstFailStatus(bool status) => Prefs.SetInt(_firstDayFail, status ? 1 : 0);

    public bool HasFailSession() => Prefs.HasKey(_failSessionTime);

    /// <summary>The stored time, or false when none is stored or its text cannot be read in any known form.</summary>
    public bool TryLoadFailSession(out DateTime sessionTime)
    {
        sessionTime = default;
        return HasFailSession() && TryParseDate(Prefs.GetString(_failSessionTime), out sessionTime);
    }

    /// <summary>
    /// The stored time. A value that cannot be read is logged and answers <see cref="DateTime.MinValue"/>, a time long
    /// past, so the next defeat counts as the first of a new day.
    /// </summary>
    public DateTime LoadFailSession()
    {
        if (TryLoadFailSession(out DateTime sessionTime))
            return sessionTime;
        Log.Warning($"Could not read the stored \"{_failSessionTime}\"; treating it as long past.");
        return DateTime.MinValue;
    }

    public void SaveFailSession(DateTime sessionTime) => Prefs.SetString(_failSessionTime, FormatDate(sessionTime));

    // Dates: written in one culture-free form, read also in the device-culture form older builds wrote.

    public static string FormatDate(DateTime value) => value.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// A stored universal time: the round-trip form, or the older culture form, which carries no zone and was always
    /// written in universal time.
    /// </summary>
    public static bool TryParseUtcDate(string text, out DateTime value)
    {
        if (!TryParseDate(text, out value))
            return false;
        value = value.Kind switch
        {
            DateTimeKind.Local => value.ToUniversalTime(),
            DateTimeKind.Unspecified => DateTime.SpecifyKind(value, DateTimeKind.Utc),
            _ => value,
        };
        return true;
    }

    public static bool TryParseDate(string text, out DateTime value)
    {
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out value))
            return true;
        // Older builds wrote the device culture's general form.
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out value)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);
    }
}
