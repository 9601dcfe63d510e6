using System.Numerics;
using System.Text;
using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// The start-up error window: one wrapped text per message in a scroll list, a button that copies them all to
/// the clipboard and one that closes the window. <see cref="GuiLogsOverlay"/> draws it and feeds it the pointer.
/// </summary>
public sealed class GUILogs : Behaviour
{
    /// <summary>Base divisor of the screen height for the font size.</summary>
    public const float P_DEL = 50f;

    /// <summary>How much the divisor shrinks from portrait to wide screens.</summary>
    public const float L_DEL = 25f;

    /// <summary>Characters per font size of screen width (a character is taken as half the font size wide).</summary>
    public const float LEN_KOEF = 2f;

    public const string CopyButtonText = "Copy all to Clipboard";
    public const string CloseButtonText = "Close";

    private static readonly EngineScoped<List<GUILogs>> open = new(static _ => new List<GUILogs>());

    private readonly Dictionary<string, string> wrapped = new(StringComparer.Ordinal);

    /// <summary>Windows alive and enabled, oldest first.</summary>
    internal static IReadOnlyList<GUILogs> Open => open.Value ?? [];

    /// <summary>Font size in pixels, computed when the window starts; 0 before.</summary>
    public int Size { get; private set; }

    /// <summary>Characters per line before a forced break, computed when the window starts.</summary>
    public int MaxLength { get; private set; }

    public List<string>? Messages { get; private set; }

    public Vector2 ScrollPosition { get; set; }

    public bool HasStarted => Size > 0;

    public static int ComputeFontSize(float screenWidth, float screenHeight)
    {
        float t = Math.Clamp((screenWidth / screenHeight - 0.5f) / 1.5f, 0f, 1f);
        return (int)(screenHeight / (P_DEL - L_DEL * t));
    }

    public static int ComputeMaxLength(float screenWidth, int fontSize) => (int)(LEN_KOEF * screenWidth / fontSize) - 1;

    /// <summary>
    /// Breaks a message into lines of at most <paramref name="maxLength"/> characters by inserting " \n"; an existing
    /// line feed restarts the count. The character moved behind an inserted pair is not examined again.
    /// </summary>
    public static string Wrap(string message, int maxLength)
    {
        var text = new StringBuilder(message);
        int next = maxLength;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '\n')
            {
                next = i + maxLength;
            }
            else if (i == next)
            {
                text.Insert(i, " \n");
                next = i + maxLength + 3;
                i += 3;
                continue;
            }

            i++;
        }

        return text.ToString();
    }

    /// <summary>The message wrapped at <see cref="MaxLength"/>, kept so drawing does not rebuild it every frame.</summary>
    public string WrappedMessage(string message)
    {
        if (!wrapped.TryGetValue(message, out string? text))
        {
            text = Wrap(message, MaxLength);
            wrapped[message] = text;
        }

        return text;
    }

    /// <summary>Replaces the list shown (the list itself, not a copy).</summary>
    public void SetMessages(List<string>? messages) => Messages = messages;

    public void AddMessage(string message) => (Messages ??= new List<string>()).Add(message);

    /// <summary>Every message followed by a line break and an empty line.</summary>
    public string CopyAllText()
    {
        var text = new StringBuilder();
        if (Messages is not null)
        {
            foreach (string message in Messages)
                text.Append(message).Append('\n').Append('\n');
        }

        return text.ToString();
    }

    public void CopyAllToClipboard() => Extensions.CopyToClipboard(CopyAllText());

    public void Close() => Destroy(GameObject);

    protected override void OnEnable() => open.Require().Add(this);

    protected override void OnDisable() => open.Value?.Remove(this);

    protected override void Start()
    {
        Size = ComputeFontSize(Screen.Width, Screen.Height);
        MaxLength = ComputeMaxLength(Screen.Width, Size);
    }
}
