using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The in-level counter of guests still to serve; it pops up at each change.</summary>
public sealed class PeopleCounterPanelControl : Behaviour
{
    public Text? CountText { get; set; }

    public float ScaleMax { get; set; } = 1.2f;

    public void UpdatePeopleCountText(int countPeople)
    {
        if (CountText is null)
            return;
        CountText.Content = CounterTexts.Of(countPeople);
        PoppedScale.Pop(CountText.Transform, ScaleMax);
    }

    protected override void Update()
    {
        if (CountText is not null)
            PoppedScale.ShrinkBack(CountText.Transform, Time.DeltaTime);
    }
}
