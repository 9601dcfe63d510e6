using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// The system copy buffer through the window when there is one; headless runs keep the text in memory
/// so that copying still works and can be checked.
/// </summary>
public static class Clipboard
{
    private static string memory = "";

    public static string Text
    {
        get
        {
            IPlatform? platform = GameEngine.HasCurrent ? GameEngine.Current.Platform : null;
            return platform?.GetClipboardText() ?? memory;
        }
        set
        {
            memory = value ?? "";
            IPlatform? platform = GameEngine.HasCurrent ? GameEngine.Current.Platform : null;
            platform?.SetClipboardText(memory);
        }
    }
}
