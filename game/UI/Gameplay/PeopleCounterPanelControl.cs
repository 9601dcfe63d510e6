using System.Globalization;
using System.Numerics;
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
        CountText.Content = countPeople.ToString(CultureInfo.InvariantCulture);
        CountText.Transform.LocalScale = new Vector3(ScaleMax, ScaleMax, 1f);
    }

    protected override void Update()
    {
        if (CountText is null)
            return;
        float scale = CountText.Transform.LocalScale.X;
        if (scale <= 1f)
            return;
        scale = MathF.Max(1f, scale - Time.DeltaTime);
        CountText.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
