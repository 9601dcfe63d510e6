namespace Liftkeeper.Engine;

/// <summary>
/// Keeps a text showing its term in the current language: on enable, when the term or the format arguments
/// change and whenever the language does. The target is <see cref="Target"/>, else an <see cref="ITextTarget"/>
/// on the object, else its <see cref="TextRenderer"/>.
/// <para>Counters use <see cref="SetNumbers"/>: the texts of the number pairs shown are kept for the term and
/// language, so showing a pair again (or one made ready by <see cref="PrepareNumbers"/>) allocates nothing.</para>
/// </summary>
public sealed class Localize : Behaviour
{
    private const int MaxKeptNumberTexts = 4096;

    private string term = "";
    private object?[] formatArguments = Array.Empty<object?>();
    private ITextTarget? foundTarget;
    private (int First, int Second)? numbers;
    private Dictionary<(int, int), string>? numberTexts;
    private string numberTextsTerm = "";
    private string numberTextsLanguage = "";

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
            numbers = null;
            OnLocalize();
        }
    }

    /// <summary>The two whole numbers shown through {0} and {1}, when <see cref="SetNumbers"/> set them.</summary>
    public (int First, int Second)? Numbers => numbers;

    /// <summary>Shows the term with <paramref name="first"/> and <paramref name="second"/> for {0} and {1}.</summary>
    public void SetNumbers(int first, int second)
    {
        if (numbers == (first, second))
            return;
        numbers = (first, second);
        formatArguments = Array.Empty<object?>();
        OnLocalize();
    }

    /// <summary>Makes the texts for {0} from <paramref name="firstFrom"/> to <paramref name="firstTo"/> with {1} = <paramref name="second"/> ready now, in the current language.</summary>
    public void PrepareNumbers(int firstFrom, int firstTo, int second)
    {
        if (term.Length == 0)
            return;
        for (int first = firstFrom; first <= firstTo; first++)
            NumberText(first, second);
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
        string text = numbers is var (first, second) ? NumberText(first, second) : LocalizationManager.GetTermTranslation(term);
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

    private string NumberText(int first, int second)
    {
        string language = LocalizationManager.CurrentLanguage;
        numberTexts ??= new Dictionary<(int, int), string>();
        if (numberTextsTerm != term || numberTextsLanguage != language || numberTexts.Count >= MaxKeptNumberTexts)
        {
            numberTexts.Clear();
            numberTextsTerm = term;
            numberTextsLanguage = language;
        }

        if (numberTexts.TryGetValue((first, second), out string? kept))
            return kept;
        string format = LocalizationManager.GetTermTranslation(term);
        string text;
        try
        {
            text = string.Format(System.Globalization.CultureInfo.CurrentCulture, format, first, second);
        }
        catch (FormatException)
        {
            Log.Warning($"Term '{term}' does not fit two numbers.", this);
            text = format;
        }

        numberTexts[(first, second)] = text;
        return text;
    }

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
