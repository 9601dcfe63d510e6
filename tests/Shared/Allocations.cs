namespace Liftkeeper.Tests.Shared;

/// <summary>Counts what a piece of code allocates on this thread once it has run a few times (pools and lists warmed).</summary>
public static class Allocations
{
    public static long Of(Action action, int warmups = 3, int runs = 10)
    {
        for (int i = 0; i < warmups; i++)
            action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++)
            action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
