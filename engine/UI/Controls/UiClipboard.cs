namespace Liftkeeper.Engine.UI;

/// <summary>
/// The clipboard the text fields paste from and copy to: the window's when there is one, else an in-process
/// one. Tests may replace <see cref="Reader"/> and <see cref="Writer"/>.
/// </summary>
public static class UiClipboard
{
    private static string local = "";

    public static Func<string>? Reader { get; set; }

    public static Action<string>? Writer { get; set; }

    public static string GetText()
    {
        if (Reader is not null)
            return Reader();
        if (GameEngine.HasCurrent && GameEngine.Current.Platform is { } platform)
            return platform.GetClipboardText();
        return local;
    }

    public static void SetText(string text)
    {
        if (Writer is not null)
        {
            Writer(text);
            return;
        }

        if (GameEngine.HasCurrent && GameEngine.Current.Platform is { } platform)
            platform.SetClipboardText(text);
        else
            local = text;
    }
}
