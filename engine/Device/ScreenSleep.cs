namespace Liftkeeper.Engine;

/// <summary>
/// How long the screen may stay idle before the device dims it, as the game last set it. A desktop window keeps no
/// screen awake, so the value is only recorded for the running engine; it starts at <see cref="SystemSetting"/>.
/// </summary>
public static class ScreenSleep
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;

    private static readonly EngineScoped<int?> timeout = new();

    public static int Timeout
    {
        get => timeout.Value ?? SystemSetting;
        set => timeout.Set(value);
    }
}
