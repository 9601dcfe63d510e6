/*
 * Writes one damaged value into the saved preferences, then loads the game scene and takes it from
 * the menu into a running level. Store puts the value in under its own kind before loading,
 * Readers reads it back through the game's own code, and the log must hold one warning that names
 * the key. A separate test damages the saved version and checks that the progress beside it
 * survives.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.Autoplay;
using Liftkeeper.Game.Tests.LevelFlow;

namespace Liftkeeper.Game.Tests.Saving;

/// <summary>
/// An edited or damaged saved game: every value the game reads back that is out of range or of the wrong kind is
/// reported once, naming its key, and read as its default; the menu opens, a level starts and its clock runs, and
/// no frame throws.
/// </summary>
public sealed class BadSavedValueTests : LevelFlowTest
{
    private static readonly SaveAndLoadSystem Saved = new();

    // What the game reads for the key, through the code that reads it; null where only playing on shows it.
    private static readonly Dictionary<string, Func<object>> Readers = new()
    {
        ["Stage"] = () => Saved.LoadLevel(),
        ["RandomStage"] = () => Saved.LoadRandomLevelIndex(),
        ["HotelTypeIndex"] = () => Saved.LoadHotelTypeIndex(),
        ["Money"] = () => Saved.LoadMoney(),
        ["GoodFingers"] = () => Saved.LoadGoodFingers(),
        ["PiggyMoney"] = () => Saved.LoadPiggyMoneyCount(),
        ["Booster0"] = () => Saved.LoadBoosterCount(0),
        ["Lifes"] = () => GameControl.Current!.LifesControl!.LifeCounterVisuals[0].Text!.Content,
        ["PlayerName"] = () => Saved.LoadPlayerName(),
        ["VibrationStatus"] = () => Saved.LoadVibrationStatus(),
        ["FirstDayFail"] = () => Saved.LoadFirstFailStatus(),
        ["AllAudio"] = () => new AudioParametersSaver().Load(SoundType.All),
        ["BuyedFloorboySkin3"] = () => Saved.IsAvailableFloorBoySkin(3),
    };

    /// <summary>
    /// Each row holds the key, the stored value and the expected default, with null where there is
    /// no reader. The defaults are compared as objects, so their type has to match what the reader
    /// returns: "Lifes" expects the text "5" because it is read from the counter on screen, and
    /// "FirstDayFail" expects a bool although a number is stored.
    /// </summary>
    public static TheoryData<string, object, object?> BadValues => new()
    {
        { "AfUptime", -3, null },
        { "AfUptime", 99, null },
        { "AfUptime", "seven", null },
        { "AfUptimeTime", float.NaN, null },
        { "AfUptimeTime", -60f, null },
        { "AfLevelProgress", -1, null },
        { "AfLevelProgress", 2.5f, null },
        { "Stage", -4, 1 },
        { "Stage", "three", 1 },
        { "RandomStage", -3, 0 },
        { "HotelTypeIndex", 99, 0 },
        { "Money", -50, 0 },
        { "Money", 12.5f, 0 },
        { "GoodFingers", -1, 0 },
        { "PiggyMoney", 9999, 0 },
        { "Booster0", -2, 3 },
        { "Lifes", -5, "5" },
        { "Lifes", "five", "5" },
        { "PlayerName", 42, "Player" },
        { "VibrationStatus", 7, 1 },
        { "FirstDayFail", -1, true },
        { "AllAudio", 5, true },
        { "BuyedFloorboySkin3", 2, false },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_saved_value_is_reported_once_and_read_as_its_default(string key, object stored, object? expected)
    {
        // The value has to be in place before the scene loads, so that the game meets it from its
        // first read.
        Store(key, stored);

        GameControl game = LoadGameScene();
        Engine.Step(3);
        // Rows without a default skip the lookup, since their keys are not in Readers and would
        // throw.
        if (expected is not null)
            Assert.Equal(expected, Readers[key]());
        new AutoplayDriver(Engine, game).StartLevelFromMenu();
        // Taken after the start, so only time gained during the 150 frames counts as a running
        // clock.
        float clockAtStart = game.Timer;
        Engine.Step(150);

        Assert.True(game.Timer > clockAtStart, "The level clock stood still.");
        Assert.True(!Errors.Any(), string.Join("; ", Errors));
        // The quotes are part of the search, so "Stage" does not match a message about
        // "RandomStage". A second warning for the same key fails the test, even if the value is
        // read several times.
        LogEntry warning = Assert.Single(Logged, e => e.Message.Contains($"\"{key}\"", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, warning.Level);
    }

    [Fact]
    public void A_saved_version_that_cannot_be_read_keeps_the_progress_and_is_replaced_by_the_running_one()
    {
        Prefs.SetString("CurrentVersion", "-1.0.0");
        // 7, 500 and 9 differ from the defaults 1, 0 and 3, so progress that had been reset would
        // show.
        Prefs.SetInt("Stage", 7);
        Prefs.SetInt("Money", 500);
        Prefs.SetInt("Booster0", 9);

        LoadGameScene();
        Engine.Step(3);

        Assert.Equal(7, Saved.LoadLevel());
        Assert.Equal(500, Saved.LoadMoney());
        Assert.Equal(9, Saved.LoadBoosterCount(0));
        Assert.Equal("1.0.0", Saved.GetSavedVersion());
        Assert.Single(Logged, e => e.Message.Contains("\"CurrentVersion\"", StringComparison.Ordinal) && e.Level == LogLevel.Warning);
    }

    /// <summary>
    /// The runtime type picks the setter, which lets a row store a value of the wrong kind, such as
    /// text for a number. A row with a double would throw here, so fractions need the f suffix.
    /// </summary>
    private static void Store(string key, object value)
    {
        switch (value)
        {
            case int number:
                Prefs.SetInt(key, number);
                break;
            case float number:
                Prefs.SetFloat(key, number);
                break;
            case string text:
                Prefs.SetString(key, text);
                break;
            default:
                throw new ArgumentException($"No kind of saved value for {value.GetType().Name}.", nameof(value));
        }
    }
}
