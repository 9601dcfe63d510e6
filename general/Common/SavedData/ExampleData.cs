using Liftkeeper.Engine;

namespace Module.General;

/// <summary>The framework's sample record holder, kept under "TestKey".</summary>
public sealed class ExampleData : DataSaveHolder<ExampleData.Data>
{
    public override string PrefsKey => "TestKey";

    public int Health
    {
        get => data.health;
        set
        {
            data.health = value;
            SaveData();
        }
    }

    public string? Name
    {
        get => data.name;
        set
        {
            data.name = value;
            SaveData();
        }
    }

    public List<string> ListStrings
    {
        get => data.listStrings;
        set
        {
            data.listStrings = value;
            SaveData();
        }
    }

    /// <summary>The record. Older builds kept two plain values; a new record takes them over, and a stored record's own members then win.</summary>
    public sealed class Data : DataSaveHolderData
    {
        public int health;
        public string? name;
        public List<string> listStrings = new();

        public Data()
        {
            if (Prefs.HasKey("Health"))
                health = Prefs.GetInt("Health");
            if (Prefs.HasKey("Name"))
                name = Prefs.GetString("Name");
        }
    }
}
