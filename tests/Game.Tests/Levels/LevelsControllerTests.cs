/*
 * Tests how LevelsController numbers the catalog's levels, picks the current one from saved
 * progress, replays random levels past the end, and moves old saved games back after a version
 * change. Catalog builds hotels with a given number of levels, and Controller turns them into an
 * initialized controller. Saved values link the parts: a test writes them through the save system
 * or Prefs, and the controller reads them back. Progress meant for the version reset must be
 * stored before Controller is called, because initialization already applies that reset.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Levels;

public class LevelsControllerTests : GameTest
{
    /// <summary>
    /// Stands for the stored progress of the player. Tests use it both to prepare a saved game and
    /// to check what the controller wrote, and it outlives any single controller within a test.
    /// </summary>
    private readonly SaveAndLoadSystem save = new();

    [Fact]
    public void Levels_are_numbered_across_the_hotels_with_the_sentinel_last()
    {
        LevelsController levels = Controller(Catalog((Enums.HotelClass.Poor, 10), (Enums.HotelClass.Rich, 12), (Enums.HotelClass.Horror, 8)));

        // The three hotels hold 10 + 12 + 8 = 30 levels, and the sentinel follows as 31. Catalog
        // gives its hotel levels the number 99, so the sequence can only come from initialization.
        Assert.Equal(Enumerable.Range(1, 31), levels.AllLevels.Select(l => l.LevelNumber));
        Assert.Same(levels.LastLevel, levels.AllLevels[^1]);
        Assert.Equal(31, levels.LastLevelNumber);
        // The results are level numbers counted from 1, not list positions: the second hotel
        // starts at 1 + 10 = 11 and the third at 11 + 12 = 23.
        Assert.Equal(new[] { 1, 11, 23 }, levels.GetListIndexesOfFirstLevels());
        Assert.Equal(new[] { Enums.HotelClass.Poor, Enums.HotelClass.Rich, Enums.HotelClass.Horror }, levels.HotelClassOrders);
        Assert.Equal(3, levels.GetHotelsCount());
        Assert.Equal(12, levels.LevelCounts[Enums.HotelClass.Rich]);

        levels.LoadLevelAndSaveCurrentLevelIndex(out bool isGameEnd);

        Assert.False(isGameEnd);
        Assert.Equal(31, Prefs.GetInt("LastStage"));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(7, 7)]
    [InlineData(30, 30)]
    public void The_saved_level_number_selects_an_authored_level(int? stage, int selected)
    {
        // A null stage writes nothing, which covers a player without a saved level. That case, 0
        // and negative numbers all lead to level 1, and the corrected number is saved back.
        if (stage is int value)
            save.SaveLevel(value);
        LevelsController levels = Controller(Catalog((Enums.HotelClass.Poor, 10), (Enums.HotelClass.Rich, 20)));

        levels.LoadLevelAndSaveCurrentLevelIndex(out _);

        Assert.Equal(selected, levels.CurrentLevelNumber);
        // Level numbers start at 1 and list positions at 0, so level n sits at n - 1.
        Assert.Same(levels.AllLevels[selected - 1], levels.CurrentLevel);
        Assert.Equal(selected, save.LoadLevel());
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    [InlineData(6, 6)]
    public void A_level_is_found_by_its_number_the_sentinel_included(int index, int found)
    {
        LevelsController levels = Controller(Catalog((Enums.HotelClass.Poor, 5)));

        // Five authored levels put the sentinel at 6, and it can be found like the others. Numbers
        // below 1 give the first level, while 7 and above match nothing.
        Assert.Equal(found, levels.GetLevelByLevelIndex(index)!.LevelNumber);
    }

    [Fact]
    public void An_unknown_level_number_is_logged_and_finds_nothing()
    {
        LevelsController levels = Controller(Catalog((Enums.HotelClass.Poor, 5)));

        Assert.Null(levels.GetLevelByLevelIndex(7));
        Assert.Contains("Not found level with index 7", Errors);
    }

    [Fact]
    public void Past_the_last_level_the_drawn_level_survives_a_restart()
    {
        // With 30 authored levels, 31 is the sentinel's number, the first one at which a random
        // level is drawn instead of a fixed one.
        save.SaveLevel(31);
        LevelsController first = Controller(Catalog((Enums.HotelClass.Poor, 30)));
        first.LoadLevelAndSaveCurrentLevelIndex(out _);
        Level drawn = first.CurrentLevel!;

        // A second controller shares no memory with the first, so it can only offer the same level
        // by reading the saved draw.
        LevelsController afterRestart = Controller(Catalog((Enums.HotelClass.Poor, 30)));
        afterRestart.LoadLevelAndSaveCurrentLevelIndex(out _);

        Assert.InRange(drawn.LevelNumber, 1, 30);
        Assert.Equal(drawn.LevelNumber, save.LoadRandomLevelIndex());
        Assert.Equal(drawn.LevelNumber, afterRestart.CurrentLevel!.LevelNumber);
        // The progress number stays at 31 although the level being played has a number from 1 to
        // 30. The two must be kept apart, or the player would fall back into the authored
        // sequence.
        Assert.Equal((31, 31), (afterRestart.CurrentLevelNumber, save.LoadLevel()));
    }

    [Fact]
    public void Random_replay_moves_on_only_after_a_win()
    {
        save.SaveLevel(31);
        LevelsController levels = Controller(Catalog((Enums.HotelClass.Poor, 30)));
        levels.LoadLevelAndSaveCurrentLevelIndex(out _);
        Level lost = levels.CurrentLevel!;

        // A loss (or a plain return to the menu) leaves the saved number alone: the same level is offered again.
        levels.LoadLevelAndSaveCurrentLevelIndex(out _);
        Assert.Same(lost, levels.CurrentLevel);
        Assert.Equal((31, 31), (levels.CurrentLevelNumber, save.LoadLevel()));

        for (int win = 1; win <= 20; win++)
        {
            Level before = levels.CurrentLevel!;
            // A saved number one above the controller's current number is the sign of a win. The
            // next load notices the difference and draws again; with equal numbers it keeps the
            // earlier draw.
            save.SaveLevel(levels.CurrentLevelNumber + 1); // what the win flow does

            levels.LoadLevelAndSaveCurrentLevelIndex(out _);

            Assert.Equal(31 + win, levels.CurrentLevelNumber);
            Assert.Equal(31 + win, save.LoadLevel());
            // A new draw must differ from the level just won. The loop repeats because one round
            // could pass by luck: if uniform draws over 30 levels could repeat, a single round
            // would show it once in 30 times, twenty rounds in about half of the runs.
            Assert.NotSame(before, levels.CurrentLevel);
            Assert.InRange(levels.CurrentLevel!.LevelNumber, 1, 30);
            Assert.Equal(levels.CurrentLevel.LevelNumber, save.LoadRandomLevelIndex());
        }
    }

    [Fact]
    public async Task Random_replay_with_a_single_level_replays_it_after_a_win()
    {
        save.SaveLevel(2);
        LevelsController levels = Controller(Catalog((Enums.HotelClass.Poor, 1)));
        levels.LoadLevelAndSaveCurrentLevelIndex(out _);
        save.SaveLevel(levels.CurrentLevelNumber + 1);

        // Redrawing until the level differs would never end with one level to choose from. The
        // load runs on another task with a ten-second limit, so such a loop fails the test instead
        // of hanging the run.
        Task selection = Task.Run(() => levels.LoadLevelAndSaveCurrentLevelIndex(out _));
        Task first = await Task.WhenAny(selection, Task.Delay(TimeSpan.FromSeconds(10)));

        Assert.True(first == selection, "the draw must not wait for a second level that does not exist");
        Assert.Same(levels.AllLevels[0], levels.CurrentLevel);
        Assert.Equal(1, save.LoadRandomLevelIndex());
    }

    [Theory]
    [InlineData(40, false)]
    [InlineData(40, true)]
    [InlineData(-2, false)]
    [InlineData(4, false)] // the sentinel's number is no authored level either
    public void A_saved_draw_that_names_no_level_is_drawn_anew(int staleDraw, bool afterWin)
    {
        // Three authored levels make 1 to 3 the valid draws, so 40, -2 and 4 all have to be
        // replaced. The replacement is saved, and a warning names the rejected number.
        save.SaveRandomLevelIndex(staleDraw);
        LevelsController levels = Controller(Catalog((Enums.HotelClass.Poor, 3)));

        Level? level = levels.GetRandomLevel(afterWin);

        Assert.NotNull(level);
        Assert.InRange(level.LevelNumber, 1, 3);
        Assert.Equal(level.LevelNumber, save.LoadRandomLevelIndex());
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains(staleDraw.ToString(), StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_level_list_still_gives_a_level_to_prepare()
    {
        LevelsController levels = Controller(new LevelCatalog(Array.Empty<LevelsController.HotelLevels>(), new Level { Name = "last" }));

        levels.LoadLevelAndSaveCurrentLevelIndex(out _);
        // Loading again as if after a win checks that the random draw also copes with an empty
        // list. Both loads end at the sentinel, with an error logged.
        save.SaveLevel(levels.CurrentLevelNumber + 1);
        levels.LoadLevelAndSaveCurrentLevelIndex(out _);

        Assert.Same(levels.LastLevel, levels.CurrentLevel);
        Assert.Contains("The level list holds no playable level.", Errors);
    }

    // Hotels Poor (1-10), Rich (11-22), Horror (23-30), the sentinel 31; the saved level is 25 unless given.
    [Theory]
    [InlineData("2.3", "2.10", 0, 23)] // no saved hotel: the saved level's, Horror
    [InlineData("2.3.9", "2.10", 1, 11)] // a saved hotel wins
    [InlineData("2.10", "2.3", 0, 25)]
    [InlineData("2.10", "2.10.4", 0, 25)] // only two parts count
    [InlineData("1.1000", "2.0", 0, 23)] // parts compare as integers, not folded into one number
    [InlineData("2", "2.1", 0, 23)] // a missing part is 0
    [InlineData("2.1", "3", 0, 23)]
    [InlineData("2.1", "", 0, 25)] // no threshold set
    [InlineData("2.3", "2.10", 9, 25)] // a hotel without levels moves nothing
    [InlineData(null, "2.10", 0, 25)] // nothing saved: a fresh install
    [InlineData("", "2.10", 0, 25)]
    [InlineData("2.3", "2.10", 0, 1, 3)] // a beginner stays in the first hotel
    [InlineData("2.3", "2.10", 0, 11, 22)]
    [InlineData("2.3", "2.10", 0, 31, 31)] // past the authored levels: random replay goes on
    [InlineData("2.3", "2.10", 0, 40, 40)]
    public void An_old_saved_game_moves_back_to_the_first_level_of_its_hotel(string? savedVersion, string lastVersion, int hotelTypeIndex, int stage, int savedStage = 25)
    {
        // Level, hotel and version are stored before the controller exists, because the move
        // happens while it initializes. Setting them later would leave the saved level where it
        // was.
        save.SaveLevel(savedStage);
        save.SaveHotelTypeIndex(hotelTypeIndex);
        if (savedVersion is not null)
            Prefs.SetString("CurrentVersion", savedVersion);

        LevelsController levels = Controller(
            Catalog((Enums.HotelClass.Poor, 10), (Enums.HotelClass.Rich, 12), (Enums.HotelClass.Horror, 8)), lastVersion);

        Assert.Equal(stage, save.LoadLevel());
        // The level saved before the reset stays readable whether or not the player was moved. For
        // 25 moved to 23, it still gives 25.
        Assert.Equal(savedStage, levels.StageBeforeVersionReset);
        bool moved = stage != savedStage;
        Assert.Equal(moved, Logged.Any(e => e.Level == LogLevel.Info && e.Message.StartsWith("Transform progress to first level of ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_version_reset_names_the_hotel_in_the_log()
    {
        Prefs.SetString("CurrentVersion", "1.0");
        // Level 3 is already the first Rich level, after two Poor ones, so the saved number does
        // not change here. The message is logged all the same.
        save.SaveLevel(3);
        Controller(Catalog((Enums.HotelClass.Poor, 2), (Enums.HotelClass.Rich, 2)), "1.5");

        Assert.Contains(Logged, e => e.Message == "Transform progress to first level of Rich hotel");
    }

    [Theory]
    [InlineData("1.12.5", 1012f)]
    [InlineData("1.12", 1012f)]
    [InlineData("2.3", 2003f)]
    [InlineData("2", 2000f)]
    [InlineData("x.5", 5f)]
    [InlineData("", 0f)]
    public void AppVersionToInt_weighs_the_major_part_by_1000(string version, float value)
    {
        LevelsController levels = Controller(Catalog((Enums.HotelClass.Poor, 1)));

        // The result is major * 1000 + minor: 1.12.5 gives 1 * 1000 + 12 = 1012, with the third
        // part ignored. A part that is no number counts as 0, so x.5 gives 5. A minor part of 1000
        // would collide with the next major version, which is why the reset compares the parts
        // separately.
        Assert.Equal(value, levels.AppVersionToInt(version));
    }

    [Fact]
    public void Hotel_lookups_answer_by_order_class_and_first_level()
    {
        LevelsController levels = Controller(Catalog((Enums.HotelClass.Poor, 10), (Enums.HotelClass.Rich, 12), (Enums.HotelClass.Horror, 8)));
        IReadOnlyList<Level> all = levels.AllLevels;

        Assert.Equal(Enums.HotelClass.Poor, levels.GetHotelClassByLevel(all[0]));
        Assert.Equal(Enums.HotelClass.Rich, levels.GetHotelClassByLevel(all[10]));
        Assert.Equal(Enums.HotelClass.Horror, levels.GetHotelClassByLevel(all[22]));
        // The three lookups above pass first levels of hotels. This one passes level 12, the
        // second Rich level, and gets Poor, so the answer depends on the level being a hotel's
        // first and not on its BuildingClass.
        Assert.Equal(Enums.HotelClass.Poor, levels.GetHotelClassByLevel(all[11]));

        // The result is the place within the hotel, counted from 1: level 13 is 13 - 10 = 3rd in
        // Rich, and level 30 is 30 - 22 = 8th in Horror. A level outside the list gives 0.
        Assert.Equal(3, levels.GetLevelIndexByHotelClass(all[12]));
        Assert.Equal(8, levels.GetLevelIndexByHotelClass(all[29]));
        Assert.Equal(0, levels.GetLevelIndexByHotelClass(new Level { BuildingClass = Enums.HotelClass.Space }));

        Assert.Equal(1, levels.GetHotelOrderByClass(Enums.HotelClass.Rich));
        // A hotel class without levels has the order -1, whereas an order out of range falls back
        // to Poor and logs an error.
        Assert.Equal(-1, levels.GetHotelOrderByClass(Enums.HotelClass.Space));
        Assert.Equal(Enums.HotelClass.Horror, levels.GetHotelClassByOrder(2));
        Assert.Equal(Enums.HotelClass.Poor, levels.GetHotelClassByOrder(5));
        Assert.Contains("Not found hotel with order 5", Errors);
    }

    [Fact]
    public void Without_a_given_catalog_the_shipped_levels_are_loaded()
    {
        LevelsController levels = new GameObject("Levels").AddComponent<LevelsController>();

        // Initialize is left out on purpose, so the controller has to find its levels without a
        // catalog being handed to it.
        levels.InitializeLevelsList();

        // The first hotel's levels (at least twenty), then the last level.
        Assert.InRange(levels.AllLevels.Count, 21, int.MaxValue);
        Assert.Equal("last-level", levels.LastLevel.Name);
        Assert.Empty(Errors);
    }

    [Fact]
    public void CurrentLevelNumber_is_never_below_1()
    {
        LevelsController levels = Controller(Catalog((Enums.HotelClass.Poor, 1)));

        levels.CurrentLevelNumber = -5;

        Assert.Equal(1, levels.CurrentLevelNumber);
    }

    private static LevelCatalog Catalog(params (Enums.HotelClass HotelClass, int Count)[] hotels)
    {
        // Each hotel level starts with the number 99, so a test that sees the right number proves
        // that the controller assigned it. The names, such as Poor/1, count from 1 within each
        // hotel.
        var list = hotels
            .Select(h => new LevelsController.HotelLevels(
                h.HotelClass,
                Enumerable.Range(1, h.Count)
                    .Select(i => new Level { BuildingClass = h.HotelClass, Name = $"{h.HotelClass}/{i}", LevelNumber = 99 })
                    .ToArray()))
            .ToList();
        return new LevelCatalog(list, new Level { Name = "last" });
    }

    private static LevelsController Controller(LevelCatalog catalog, string lastVersion = "")
    {
        LevelsController levels = new GameObject("Levels").AddComponent<LevelsController>();
        levels.Initialize(catalog);
        // The catalog and the threshold version must both be set before InitializeLevelsList,
        // which numbers the levels and applies the version reset. The default empty version turns
        // the reset off for tests that are not about it.
        levels.LastVersion = lastVersion;
        levels.InitializeLevelsList();
        return levels;
    }
}
