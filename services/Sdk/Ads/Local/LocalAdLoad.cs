namespace Module.Services.Sdk;

/// <summary>A scripted load of the local network: whether it fills, after how many real seconds.</summary>
public readonly record struct LocalAdLoad(bool Fills, float Seconds)
{
    public static LocalAdLoad Fill(float seconds = 0f) => new(true, seconds);

    public static LocalAdLoad NoFill(float seconds = 0f) => new(false, seconds);
}
