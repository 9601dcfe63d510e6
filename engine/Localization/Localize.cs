namespace Liftkeeper.Engine;

/// <summary>
/// Keeps a text showing its term in the current language: on enable, when the term or the format arguments
/// change and whenever the language does. The target is <see cref="Target"/>, else an <see cref="ITextTarget"/>
/// on the object, else its <see cref="TextRenderer"/>.
/// </summary>
public sealed class Localize : Behaviour
{
    private string term = "";
    private object?[] formatArguments = Array.Empty<object?>();
    private ITextTarget? foundTarget;

    public string Term
    {
        get => term;
        set
        {
            term = value ?? "";
            OnLocalize();
        }
    }

    public ITextTarget? Target { get; set; }

    /// <summary>Filled into the translation's {0}, {1}…</summary>
    public object?[] FormatArguments
    {
        get => formatArguments;
        set
        {
            formatArguments = value ?? Array.Empty<object?>();
            OnLocalize();
        }
    }

    /// <summary>The text last written.</summary>
    public string TranslatedText { get; private set; } = "";

    /// <summary>Called after every localisation, for code that adjusts the text or its layout.</summary>
    public event Action<Localize>? Localized;

    /// <summary>Looks the term up again and writes it to the target.</summary>
    public void OnLocalize()
    {
        if (!IsAlive || !IsActiveAndEnabled || term.Length == 0)
            return;
        string text = LocalizationManager.GetTermTranslation(term);
        if (formatArguments.Length > 0)
        {
            try
            {
                text = string.Format(System.Globalization.CultureInfo.CurrentCulture, text, formatArguments);
            }
            catch (FormatException)
            {
                Log.Warning($"Term '{term}' does not fit its {formatArguments.Length} argument(s).", this);
            }
        }

        TranslatedText = text;
        ITextTarget? target = Target ?? FindTarget();
        if (target is not null)
            target.Text = text;
        Localized?.Invoke(this);
    }

    protected override void OnEnable()
    {
        LocalizationManager.OnLocalizeEvent += OnLocalize;
        OnLocalize();
    }

    protected override void OnDisable() => LocalizationManager.OnLocalizeEvent -= OnLocalize;

    private ITextTarget? FindTarget()
    {
        if (foundTarget is not null)
            return foundTarget;
        foundTarget = GetComponent<ITextTarget>();
        if (foundTarget is null && GetComponent<TextRenderer>() is { } renderer)
            foundTarget = new TextRendererTarget(renderer);
        return foundTarget;
    }
}
