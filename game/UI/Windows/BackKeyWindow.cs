namespace Liftkeeper.Game;

/// <summary>A window the back key closes: its close goes on the back-key stack while it is open.</summary>
public class BackKeyWindow : MenuWindow
{
    public override void OpenPanel()
    {
        base.OpenPanel();
        PushBackKey();
    }

    public override void ClosePanel()
    {
        if (!IsOpened)
            return;
        PopBackKey();
        base.ClosePanel();
    }
}
