using System.Globalization;
using System.Numerics;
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
            Text.Transform.LocalScale = new Vector3(ScaleMax, ScaleMax, 1f);
        Text.Content = count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (Text is null)
            return;
        float scale = Text.Transform.LocalScale.X;
        if (scale <= 1f)
            return;
        scale = MathF.Max(1f, scale - Time.DeltaTime);
        Text.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
