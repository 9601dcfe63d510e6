/*
 * Checks each load and save of SaveAndLoadSystem against the raw keys in Prefs, so a renamed key,
 * a changed default or a lost limit shows up here. Two tables drive it: a row of Loads goes
 * through a theory that reads the default, writes the key directly and reads again, while a row of
 * IntSaves goes through a theory that calls the save and inspects the key. The load rows never use
 * a save and the save rows never use a load, so an error shared by both sides cannot cancel itself
 * out. The remaining tests cover strings, dropped boosters and skins that need no purchase.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Saving;

public class SaveAndLoadSystemTests : GameTest
{
    /// <summary>
    /// xUnit builds a new test class for each row, so this object is never shared between rows; the
    /// table lambdas receive it as their argument because the tables are static.
    /// </summary>
    private readonly SaveAndLoadSystem save = new();

    // key, its load, the default it reads on a fresh install, a stored value and what the load then reads.
    public static TheoryData<string, Func<SaveAndLoadSystem, object>, object, object, object> Loads => new()
    {
        { "Stage", s => s.LoadLevel(), 1, 12, 12 },
        { "RandomStage", s => s.LoadRandomLevelIndex(), 0, 4, 4 },
        { "HotelTypeIndex", s => s.LoadHotelTypeIndex(), 0, 3, 3 },
        { "Money", s => s.LoadMoney(), 0, 250, 250 },
        { "GoodFingers", s => s.LoadGoodFingers(), 0, 31, 31 },
        { "EarnedGoodFingers", s => s.LoadEarnedGoodFingers(), 0, 6, 6 },
        { "GreenFingerOpenedChest", s => s.LoadGreenFingerChestCount(), 0, 2, 2 },
        { "PiggyMoney", s => s.LoadPiggyMoneyCount(), 0, 90, 90 },
        { "Booster0", s => s.LoadBoosterCount(0), 3, 8, 8 },
        { "Booster5", s => s.LoadBoosterCount(5), 3, 1, 1 },
        { "Lifes", s => s.LoadLivesCount(), 5, 2, 2 },
        { "FloorboySkin", s => s.LoadUsedFloorboySkin(), 0, 4, 4 },
        { "BuyedFloorboySkin7", s => s.IsAvailableFloorBoySkin(7), false, 1, true },
        { "PlayerName", s => s.LoadPlayerName(), "Player", "Mira", "Mira" },
        { "NewHotelPopupStatus", s => s.LoadNewHotelPopupStatus(), true, 0, false },
        { "VibrationStatus", s => s.LoadVibrationStatus(), 1, 0, 0 },
        { "NotificationsStatus", s => s.LoadNotificationsStatus(), 1, 0, 0 },
        { "AdsChecker", s => s.LoadAdsChecker(), 1000, 17, 17 },
        { "RatingVoteStatus", s => s.LoadRatingVoteStatus(), false, 1, true },
        { "RatingLaterCount", s => s.LoadRatingLaterCount(), 0, 2, 2 },
        { "FirstDayFail", s => s.LoadFirstFailStatus(), true, 0, false },
        { "CurrentVersion", s => s.GetSavedVersion() ?? "(none)", "(none)", "1.4.0", "1.4.0" },
        { "CurrentVersion", s => s.HasSavedVersion(), false, "", false },
        { "FailSessionTime", s => s.HasFailSession(), false, "2024-01-02T03:04:05.0000000", true },
    };

    /// <summary>
    /// Takes one row of Loads through both states of its key, absent and then present. For "Lifes"
    /// the load gives 5 with nothing stored, 2 is written, and the same load then gives 2. Flags
    /// are stored as integers but read as booleans, so "FirstDayFail" goes from true to false once
    /// 0 is stored.
    /// </summary>
    [Theory]
    [MemberData(nameof(Loads))]
    public void A_load_reads_its_key_with_its_default(string key, Func<SaveAndLoadSystem, object> load, object fallback, object stored, object loaded)
    {
        // This has to come before the write below: the default shows only while the key is absent,
        // so every row needs a store that does not hold its key yet.
        Assert.Equal(fallback, load(save));

        // The runtime type of the stored value picks the setter. Anything but a string is unboxed
        // as int, so a row holding a bool or a float would throw InvalidCastException; flags are
        // therefore given as 0 or 1.
        if (stored is string text)
            Prefs.SetString(key, text);
        else
            Prefs.SetInt(key, (int)stored);

        // Both sides are boxed objects, so a flag row must expect true or false here and not the
        // number it stored.
        Assert.Equal(loaded, load(save));
    }

    // A save, the key it writes and the value it stores.
    public static TheoryData<string, Action<SaveAndLoadSystem>, string, int> IntSaves => new()
    {
        { "SaveLevel(9)", s => s.SaveLevel(9), "Stage", 9 },
        { "SaveLastLevelIndex(31)", s => s.SaveLastLevelIndex(31), "LastStage", 31 },
        { "SaveRandomLevelIndex(5)", s => s.SaveRandomLevelIndex(5), "RandomStage", 5 },
        { "SaveHotelTypeIndex(2)", s => s.SaveHotelTypeIndex(2), "HotelTypeIndex", 2 },
        { "SaveMoney(-50)", s => s.SaveMoney(-50), "Money", 0 },
        { "SaveMoney(120)", s => s.SaveMoney(120), "Money", 120 },
        { "SaveGoodFingers(14)", s => s.SaveGoodFingers(14), "GoodFingers", 14 },
        { "SaveEarnedGoodFingers(3)", s => s.SaveEarnedGoodFingers(3), "EarnedGoodFingers", 3 },
        { "SaveGreenFingerChestCount twice", s => { s.SaveGreenFingerChestCount(); s.SaveGreenFingerChestCount(); }, "GreenFingerOpenedChest", 2 },
        { "SavePiggyMoneyCount(750)", s => s.SavePiggyMoneyCount(750), "PiggyMoney", 600 },
        { "SavePiggyMoneyCount(599)", s => s.SavePiggyMoneyCount(599), "PiggyMoney", 599 },
        { "SaveBoosterCount(4, 6)", s => s.SaveBoosterCount(4, 6), "Booster4", 6 },
        { "SaveLivesCount(4)", s => s.SaveLivesCount(4), "Lifes", 4 },
        { "SaveUsedFloorboySkin(3)", s => s.SaveUsedFloorboySkin(3), "FloorboySkin", 3 },
        { "SaveBuyedFloorBoySkin(12)", s => s.SaveBuyedFloorBoySkin(12), "BuyedFloorboySkin12", 1 },
        { "SaveNoBuyedFloorBoySkin(12)", s => s.SaveNoBuyedFloorBoySkin(12), "BuyedFloorboySkin12", 0 },
        { "SaveNewHotelPopupStatus(0)", s => s.SaveNewHotelPopupStatus(0), "NewHotelPopupStatus", 0 },
        { "SaveVibrationStatus(false)", s => s.SaveVibrationStatus(false), "VibrationStatus", 0 },
        { "SaveVibrationStatus(true)", s => s.SaveVibrationStatus(true), "VibrationStatus", 1 },
        { "SaveNotificationsStatus(false)", s => s.SaveNotificationsStatus(false), "NotificationsStatus", 0 },
        { "SaveAdsChecker(7)", s => s.SaveAdsChecker(7), "AdsChecker", 7 },
        { "SaveRatingVoteStatus", s => s.SaveRatingVoteStatus(), "RatingVoteStatus", 1 },
        { "SaveRatingLaterCount twice", s => { s.SaveRatingLaterCount(); s.SaveRatingLaterCount(); }, "RatingLaterCount", 2 },
        { "SaveFirstFailStatus(false)", s => s.SaveFirstFailStatus(false), "FirstDayFail", 0 },
    };

    /// <summary>
    /// Reads the key back raw, which exposes limits that a load might hide. Money has a floor of 0,
    /// so -50 is stored as 0. The piggy bank has a ceiling of 600, so 750 is stored as 600 while
    /// 599 passes unchanged. The saves without an argument that are called twice count up from an
    /// absent key, giving 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(IntSaves))]
    public void A_save_writes_its_key_with_its_bounds(string call, Action<SaveAndLoadSystem> saveCall, string key, int stored)
    {
        saveCall(save);

        // Separates a save that wrote nothing, or wrote another key, from one that wrote a wrong
        // value, and names the call in the failure.
        Assert.True(Prefs.HasKey(key), $"{call} should write {key}");
        // No row expects -999, so a missing key can never pass for a stored 0.
        Assert.Equal(stored, Prefs.GetInt(key, -999));
    }

    /// <summary>
    /// Kept apart from the table above because that one compares integers only. The version save
    /// takes no argument: it stores what Application.Version gives at the time of the call.
    /// </summary>
    [Fact]
    public void String_saves_write_their_keys()
    {
        save.SavePlayerName("Ada");
        save.SaveCurrentVersion();

        Assert.Equal("Ada", Prefs.GetString("PlayerName"));
        Assert.Equal(Application.Version, Prefs.GetString("CurrentVersion"));
        Assert.True(save.HasSavedVersion());
    }

    /// <summary>
    /// A load alone cannot tell a dropped booster from one that holds exactly the starting stock,
    /// so WasBoosterCountSaved is asked on both sides of the drop.
    /// </summary>
    [Fact]
    public void A_dropped_booster_reads_the_starting_stock_again()
    {
        // 9 differs from the starting stock of 3, so reading 3 at the end proves that the stored
        // count is gone.
        save.SaveBoosterCount(2, 9);
        Assert.True(save.WasBoosterCountSaved(2));

        save.DropBoosterCount(2);

        Assert.False(save.WasBoosterCountSaved(2));
        Assert.Equal(3, save.LoadBoosterCount(2));
    }

    /// <summary>
    /// Nothing is stored for these skins, so the answer comes from the index alone: 999 is refused,
    /// while 1000 and 1005 are both accepted. The purchased route is covered by the row for skin 7
    /// in Loads.
    /// </summary>
    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    [InlineData(1005, true)]
    public void Only_the_special_skin_is_available_without_being_bought(int skinIndex, bool available)
    {
        Assert.Equal(available, save.IsAvailableFloorBoySkin(skinIndex));
    }
}
