using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>A counter whose number pops up when it changes and shrinks back to its size.</summary>
public class ExtendablePanelVisual : Behaviour
{
    public Text? Text { get; set; }

    /// <summary>The text's scale right after an animated change.</summary>
    public float ScaleMax { get; set; } = 1.2f;

    /// <summary>The value shown.</summary>
    public int Count { get; private set; }

    public void UpdateText(int count, bool isAnimate)
    {
        Count = count;
        if (Text is null)
            return;
        if (isAnimate)
            PoppedScale.Pop(Text.Transform, ScaleMax);
        Text.Content = count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (Text is not null)
            PoppedScale.ShrinkBack(Text.Transform, Time.DeltaTime);
    }
}
