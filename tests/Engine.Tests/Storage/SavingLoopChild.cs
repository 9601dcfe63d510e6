/*
 * Writes twelve values per generation, all derived from the generation number, and commits them
 * with one Save, so a reader can tell a whole save from a mixed one. Run never returns: the parent
 * ends it by killing the process.
 */
namespace Liftkeeper.Engine.Tests.Storage;

/// <summary>The child side of <see cref="KilledProcessTests"/>: saves related values together, forever.</summary>
internal static class SavingLoopChild
{
    public const string DatabaseVariable = "LIFTKEEPER_SAVING_LOOP_DB";
    public const string ReadyLine = "first save done";
    public const int CounterCount = 10;

    public static string Label(int generation) => "generation " + generation;

    /// <summary>
    /// Parent and child compute the same division, so the parent can compare the stored float
    /// exactly.
    /// </summary>
    public static float Ratio(int generation) => generation / 7f;

    public static void Run(string path)
    {
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(path);
        for (int generation = 1; ; generation++)
        {
            for (int i = 0; i < CounterCount; i++)
                store.SetInt("counter-" + i, generation);
            store.SetString("label", Label(generation));
            store.SetFloat("ratio", Ratio(generation));
            store.Save();
            // Reported only after Save has returned, which lets the parent insist on at least
            // generation 1. The flush keeps the line from waiting in a buffer.
            if (generation == 1)
            {
                Console.Out.WriteLine(ReadyLine);
                Console.Out.Flush();
            }
        }
    }
}
