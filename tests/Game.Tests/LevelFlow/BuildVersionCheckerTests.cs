/*
 * Checks what a version change does to a saved game: the reset with its refund, and the move of a
 * retired booster's stock. Each test writes an old save through Prefs and the save system, builds
 * a checker with chosen threshold versions, runs CheckClientVersion once and reads the save back.
 * The two migrations have separate thresholds, so a test can switch one off by setting its
 * threshold below the saved version.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.LevelFlow;

public sealed class BuildVersionCheckerTests : GameTest
{
    private readonly SaveAndLoadSystem save = new();

    /// <summary>
    /// With the defaults a save from 1.4.0 is older than 1.5 and gets reset, while the 0.0.0
    /// threshold keeps the booster move out of the result.
    /// </summary>
    private BuildVersionChecker Checker(string lastVersion = "1.5", string boosterVersion = "0.0.0")
    {
        var levels = new GameObject("Levels").AddComponent<LevelsController>();
        // 59 levels, so the sentinel is level 60; Rich's first is level 30.
        var poor = new LevelsController.HotelLevels(Enums.HotelClass.Poor, Levels(29, Enums.HotelClass.Poor));
        var rich = new LevelsController.HotelLevels(Enums.HotelClass.Rich, Levels(30, Enums.HotelClass.Rich));
        levels.Initialize(new LevelCatalog(new[] { poor, rich }, new Level()));
        levels.InitializeLevelsList();
        BuildVersionChecker checker = new GameObject("Checker").AddComponent<BuildVersionChecker>();
        checker.LevelsController = levels;
        checker.LastVersion = lastVersion;
        checker.ReplaceElevatorPlaceBoosterVersion = boosterVersion;
        checker.SkinCost = 500;
        checker.LevelCost = 100;
        return checker;
    }

    private static Level[] Levels(int count, Enums.HotelClass hotel)
        => Enumerable.Range(0, count).Select(_ => new Level { BuildingClass = hotel }).ToArray();

    [Fact]
    public void A_fresh_install_migrates_nothing_but_records_its_version()
    {
        // No CurrentVersion is stored, which is what marks a fresh install; the coins show that no
        // reset took place.
        save.SaveMoney(3000);

        Checker().CheckClientVersion();

        Assert.Equal("1.0.0", save.GetSavedVersion());
        Assert.Equal(3000, save.LoadMoney());
    }

    /// <summary>
    /// Both rows own two skins at 500 each, which makes 1000. Level 12 earns nothing for levels,
    /// while 61 lies past the last authored level and adds 59 * 100 = 5900. The refund replaces the
    /// 3000 saved coins and is not added to them.
    /// </summary>
    [Theory]
    [InlineData(12, 1000)]
    [InlineData(61, 1000 + 5900)]
    public void An_old_save_is_reset_and_paid_for_its_skins_and_finished_levels(int savedLevel, int expectedBalance)
    {
        Prefs.SetString("CurrentVersion", "1.4.0");
        save.SaveLevel(savedLevel);
        save.SaveMoney(3000);
        save.SaveBuyedFloorBoySkin(1);
        save.SaveBuyedFloorBoySkin(7);
        save.SaveUsedFloorboySkin(7);
        save.SaveBoosterCount(2, 9);

        Checker().CheckClientVersion();

        Assert.Equal(expectedBalance, save.LoadMoney());
        Assert.Equal(1, save.LoadLevel());
        Assert.False(save.IsAvailableFloorBoySkin(1) || save.IsAvailableFloorBoySkin(7));
        Assert.Equal(0, save.LoadUsedFloorboySkin());
        // The 9 boosters fall back to the starter count of 3.
        Assert.Equal(3, save.LoadBoosterCount(2));
        Assert.Equal("1.0.0", save.GetSavedVersion());
    }

    [Fact]
    public void The_refund_judges_the_saved_level_as_it_was_before_the_level_lists_own_reset_moved_it()
    {
        Prefs.SetString("CurrentVersion", "1.4.0");
        save.SaveLevel(61);
        // A saved hotel sends even a player past the authored levels back to that hotel's first level.
        save.SaveHotelTypeIndex((int)Enums.HotelClass.Rich);
        BuildVersionChecker checker = Checker();
        // Checker has already initialized the list once without this version. Setting it and
        // initializing again triggers the list's own reset, which moves the saved level from 61 to
        // 30.
        checker.LevelsController!.LastVersion = "1.5";
        checker.LevelsController.InitializeLevelsList();

        Assert.Equal(30, save.LoadLevel());

        checker.CheckClientVersion();

        // 59 * 100 with no skins. Judged by the moved level 30, the refund would have been
        // nothing, so the checker must still know about 61.
        Assert.Equal(5900, save.LoadMoney());
        Assert.Equal(1, save.LoadLevel());
    }

    [Fact]
    public void A_refund_of_nothing_leaves_no_coins()
    {
        Prefs.SetString("CurrentVersion", "1.4.0");
        save.SaveMoney(3000);

        Checker().CheckClientVersion();

        // The balance is overwritten even when the refund is zero; the old 3000 must not survive.
        Assert.Equal(0, save.LoadMoney());
    }

    /// <summary>
    /// When the move happens, the whole old stock is added and the old booster returns to 3: 7 onto
    /// an unset 3 gives 10, and 5 onto 2 gives 7. An equal version or a stock of just 3 moves
    /// nothing. The short "2" counts as older than "2.0.1".
    /// </summary>
    [Theory]
    [InlineData("2.1.9", "2.2.0", 7, null, 3, 10)]
    [InlineData("2.2.0", "2.2.0", 7, null, 7, 3)]
    [InlineData("2.1.0", "2.2.0", 3, 4, 3, 4)]
    [InlineData("2", "2.0.1", 5, 2, 3, 7)]
    public void The_retired_boosters_stock_moves_only_from_older_saves_and_only_above_the_starter_count(
        string recorded, string threshold, int fromStock, int? toStock, int expectedFrom, int expectedTo)
    {
        Prefs.SetString("CurrentVersion", recorded);
        save.SaveBoosterCount(1, fromStock);
        // A null leaves the count unsaved, so loading it yields the starter count of 3.
        if (toStock is int to)
            save.SaveBoosterCount(5, to);

        // The 0.0 threshold is below every recorded version here, so the reset cannot wipe the
        // stocks first.
        Checker(lastVersion: "0.0", boosterVersion: threshold).CheckClientVersion();

        Assert.Equal((expectedFrom, expectedTo), (save.LoadBoosterCount(1), save.LoadBoosterCount(5)));
    }
}
