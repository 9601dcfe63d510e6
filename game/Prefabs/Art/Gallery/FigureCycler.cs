/*
 * Start picks the first animation, and whenever the countdown in left runs out Update steps to the
 * next, wrapping at the end; both go through Play, which loops the animation, refills the
 * countdown and sets the label.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>Plays a figure's animations one after another (each at least once round), naming the current one on a label.</summary>
public sealed class FigureCycler : Behaviour
{
    private float left;
    private int index;

    public SkeletonAnimation? Figure { get; set; }

    public TextRenderer? Label { get; set; }

    public int StartIndex { get; set; }

    public IReadOnlyList<string> Names { get; set; } = VisitorAnimationNames.All.Select(a => a.Name).ToArray();

    protected override void Start()
    {
        index = StartIndex % Names.Count;
        Play();
    }

    protected override void Update()
    {
        left -= Time.DeltaTime;
        if (left > 0f || Figure is null)
            return;
        index = (index + 1) % Names.Count;
        Play();
    }

    private void Play()
    {
        if (Figure is null || !Figure.IsValid)
            return;
        string name = Names[index];
        Figure.AnimationState.SetAnimation(0, name, true);
        // Short animations are held longer so they can be seen: 0.5 s gives 1.2 * 2 = 2.4 s, 1.1 s
        // gives 1.2 s, and 3 s stays 3 s.
        left = MathF.Max(Figure.GetAnimationDuration(name), 1.2f) * (Figure.GetAnimationDuration(name) < 1f ? 2f : 1f);
        if (Label is not null)
            Label.Text = name;
    }
}
