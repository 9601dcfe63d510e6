namespace Liftkeeper.Engine.Tests.Serialization;

/// <summary>Record types shaped like the saved records: nested classes, a polymorphic list, floats, a dictionary.</summary>
public static class TypedRecords
{
    public sealed class Progress
    {
        public string Name { get; set; } = "";

        public float Ratio { get; set; }

        public List<Quest> Quests { get; set; } = [new DeliveryQuest { Floors = -1 }];

        public Dictionary<string, int> Counters { get; set; } = new() { ["default"] = 1 };

        public float[] Scores { get; set; } = [];

        public Stats? Stats { get; set; }
    }

    public abstract class Quest
    {
        public float Done { get; set; }
    }

    public sealed class DeliveryQuest : Quest
    {
        public int Floors { get; set; }
    }

    public sealed class RideQuest : Quest
    {
        public string Guest { get; set; } = "";
    }

    public sealed class Stats
    {
        public long Rides { get; set; }

        public object? Extra { get; set; }
    }

    /// <summary>An allowed record that counts how often it is built, to prove refusals happen first.</summary>
    public sealed class CountedRecord
    {
        private static int constructions;

        public CountedRecord()
        {
            Interlocked.Increment(ref constructions);
        }

        public static int Constructions => Volatile.Read(ref constructions);

        public object? Payload { get; set; }
    }

    /// <summary>Never on any allow list; building one is the fault the tests look for.</summary>
    public sealed class Tripwire
    {
        private static int constructions;

        public Tripwire()
        {
            Interlocked.Increment(ref constructions);
        }

        public static int Constructions => Volatile.Read(ref constructions);
    }
}
