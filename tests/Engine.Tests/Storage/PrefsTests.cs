/*
 * Checks that the static Prefs facade works on the store given in EngineOptions, by writing
 * through Prefs and comparing what both sides report while a HeadlessHost is alive.
 */
namespace Liftkeeper.Engine.Tests.Storage;

public sealed class PrefsTests
{
    [Fact]
    public void FacadeReadsAndWritesTheInstalledStore()
    {
        var store = new MemoryKeyValueStore();
        using (new HeadlessHost(new EngineOptions { Store = store }))
        {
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
            // Saving through the facade has to clear the dirty flag of the store itself.
            Assert.False(store.IsDirty);

            Prefs.DeleteAll();
            Assert.False(store.HasKey("i"));
        }

        // Once the host is disposed no store is installed, and the facade throws instead of
        // answering with a default.
        Assert.Throws<InvalidOperationException>(() => Prefs.HasKey("i"));
    }
}
