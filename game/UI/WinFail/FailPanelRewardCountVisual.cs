using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// A reward of the second-chance row that shows a count in its label ("+{0} guests"); the label follows the language
/// while the view is shown.
/// </summary>
public abstract class FailPanelRewardCountVisual : FailPanelRewardVisual
{
    public Text? Label { get; set; }

    /// <summary>The label's term, with a "{0}" for the count.</summary>
    public string Term { get; set; } = "";

    public int Count { get; protected set; }

    protected override void OnEnable()
    {
        LocalizationManager.OnLocalizeEvent += Refresh;
        Refresh();
    }

    protected override void OnDisable() => LocalizationManager.OnLocalizeEvent -= Refresh;

    protected void SetCount(int count)
    {
        Count = count;
        Refresh();
    }

    public void Refresh()
    {
        if (Label is null || Term.Length == 0)
            return;
        Label.Content = LocalizationManager.GetTermTranslation(Term).SafeStringFormat(Count);
    }
}
