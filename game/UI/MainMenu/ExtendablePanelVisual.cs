using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// A counter that flying rewards land in: its number pops up when it changes and shrinks back to its size. A counter
/// with <see cref="HasLoadOnEnable"/> reloads its value from the saved game whenever it appears.
/// </summary>
public class ExtendablePanelVisual : Behaviour
{
    /// <summary>The counter's text; a counter without one keeps its value and shows nothing.</summary>
    public Text? Text { get; set; }

    /// <summary>The text's scale right after an animated change.</summary>
    public float ScaleMax { get; set; } = 1.2f;

    public bool HasLoadOnEnable { get; set; }

    /// <summary>The value shown; it changes only through the update calls, never by itself.</summary>
    public int Count { get; protected set; }

    /// <summary>True from a pop until the text is back at its size.</summary>
    public bool HasScaleProcess { get; private set; }

    public virtual void UpdateText(int count, bool isAnimate)
    {
        Count = count;
        if (isAnimate)
            SetTextAndStartAnimate();
        else
            WriteText();
    }

    public void UpdateTextAdded(int addedCount, bool isAnimate) => UpdateText(Count + addedCount, isAnimate);

    /// <summary>Reloads the value from where it is kept; the base keeps its own.</summary>
    public virtual void UpdateTextFromSettingsAssets()
    {
    }

    /// <summary>Reloads and pops when the counter loads itself.</summary>
    public void LoadParameters()
    {
        if (!HasLoadOnEnable)
            return;
        UpdateTextFromSettingsAssets();
        SetTextAndStartAnimate();
    }

    /// <summary>Shows the value with a pop; nothing without a text.</summary>
    public virtual void SetTextAndStartAnimate()
    {
        if (Text is null)
            return;
        PoppedScale.Pop(Text.Transform, ScaleMax);
        HasScaleProcess = true;
        WriteText();
    }

    protected virtual void WriteText()
    {
        if (Text is not null)
            Text.Content = Count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable() => LoadParameters();

    protected override void Update()
    {
        if (!HasScaleProcess || Text is null)
            return;
        PoppedScale.ShrinkBack(Text.Transform, Time.DeltaTime);
        HasScaleProcess = Text.Transform.LocalScale.X > 1f;
    }
}
