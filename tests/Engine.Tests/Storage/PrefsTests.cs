namespace Liftkeeper.Engine.Tests.Storage;

[Collection(EngineStaticsCollection.Name)]
public sealed class PrefsTests
{
    [Fact]
    public void FacadeReadsAndWritesTheInstalledStore()
    {
        IKeyValueStore previous = Prefs.Store;
        var store = new MemoryKeyValueStore();
        try
        {
            Prefs.Use(store);
            Prefs.SetInt("i", 1);
            Prefs.SetFloat("f", 2f);
            Prefs.SetString("s", "3");
            Prefs.SetInt("gone", 4);
            Prefs.DeleteKey("gone");

            Assert.True(store.HasKey("i") && Prefs.HasKey("i"));
            Assert.Equal((1, 2f, "3"), (store.GetInt("i"), store.GetFloat("f"), store.GetString("s")));
            Assert.Equal((1, 2f, "3"), (Prefs.GetInt("i"), Prefs.GetFloat("f"), Prefs.GetString("s")));
            Assert.False(Prefs.HasKey("gone"));
            Assert.Equal(9, Prefs.GetInt("missing", 9));

            Assert.True(Prefs.IsDirty);
            Prefs.Save();
            Assert.False(store.IsDirty);

            Prefs.DeleteAll();
            Assert.False(store.HasKey("i"));
        }
        finally
        {
            Prefs.Use(previous);
        }
    }
}
