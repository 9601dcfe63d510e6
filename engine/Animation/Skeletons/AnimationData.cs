/*
 * Groups timelines under a name and length; AnimationBuilder fills it through Add, and
 * AnimationState calls Apply with a track entry's time.
 */
namespace Liftkeeper.Engine;

/// <summary>A named animation of a figure: its length in seconds and the timelines that pose it.</summary>
public sealed class AnimationData
{
    private readonly List<Timeline> timelines = new();

    public AnimationData(string name, float duration)
    {
        if (duration < 0f)
            throw new ArgumentOutOfRangeException(nameof(duration), "An animation cannot last less than nothing.");
        Name = name;
        Duration = duration;
    }

    public string Name { get; }

    public float Duration { get; }

    public IReadOnlyList<Timeline> Timelines => timelines;

    public AnimationData Add(Timeline timeline)
    {
        timelines.Add(timeline);
        return this;
    }

    public void Apply(Skeleton skeleton, float time)
    {
        // Timelines run in the order added, so when two set the same property of one bone, the
        // later one wins.
        for (int i = 0; i < timelines.Count; i++)
            timelines[i].Apply(skeleton, time);
    }
}
