using Liftkeeper.Engine;

namespace Module.General;

/// <summary>The application's start-up hook into the framework.</summary>
public static class StartupServices
{
    /// <summary>
    /// Creates one persistent instance of every self-instancing service, initialising each at once and launching
    /// each one frame later. Call once, after the engine is built and before scene 0 loads. An error in any
    /// service opens the on-screen error window; the others still start.
    /// </summary>
    public static void CreateAll(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (engine.GetModule<GuiLogsOverlay>() is null)
            engine.AddModule(new GuiLogsOverlay());
        SelfInstancingMono.CreateInstances();
    }

    /// <summary>
    /// Tells the player something about this run at start (the saved game cannot be written, say) in the start-up
    /// window, beside any errors of the start-up pass. Call after <see cref="CreateAll"/>.
    /// </summary>
    public static void ShowNotice(string notice)
    {
        SelfInstancingMono.PreloadLogs.Add(BreakAtWords(notice));
        if (!GUILogs.Open.Any(window => window.Messages == SelfInstancingMono.PreloadLogs))
            SelfInstancingMono.CreateLogsOutput();
    }

    /// <summary>
    /// Line breaks between words, so the window's own breaks (by character count, for error texts) never split a
    /// word of a sentence meant for the player. Lines stay a fifth shorter than the window's, whose glyphs run wider
    /// than its count assumes.
    /// </summary>
    private static string BreakAtWords(string text)
    {
        int width = GUILogs.ComputeMaxLength(Screen.Width, GUILogs.ComputeFontSize(Screen.Width, Screen.Height)) * 4 / 5;
        var lines = new System.Text.StringBuilder();
        int lineLength = 0;
        foreach (string word in text.Split(' '))
        {
            if (lineLength > 0 && lineLength + 1 + word.Length > width)
            {
                lines.Append('\n');
                lineLength = 0;
            }
            else if (lineLength > 0)
            {
                lines.Append(' ');
                lineLength++;
            }

            lines.Append(word);
            lineLength += word.Length;
        }

        return lines.ToString();
    }
}
