using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game.UI.Bubbles;

/// <summary>
/// The scene's colours of the visitors' bubbles, by patience step. While the extra-patience booster is active the
/// lists gain its extra first step in front.
/// </summary>
public sealed class Pallete : Behaviour, IPatiencePalette
{
    private static readonly EngineScoped<Pallete> instance = new();

    private List<Color>? realProgressColors;
    private List<Color>? realProgressActiveColors;
    private bool isBoosterActive;

    /// <summary>Base colour of the bubble per patience step.</summary>
    public List<Color> ProgressClientImageColours { get; set; } = new()
    {
        Color.White, Color.White, Color.FromHex("#FFF1DC"), Color.FromHex("#FFE1E1"),
    };

    /// <summary>Ring colour per patience step.</summary>
    public List<Color> ProgressActiveImageColoursConfigured { get; set; } = new()
    {
        BubbleArt.Calm, Color.FromHex("#B5C938"), BubbleArt.Waiting, BubbleArt.Angry,
    };

    public Color AddedBoosterColor { get; set; } = Color.FromHex("#E6F2FF");

    public Color AddedBoosterActiveColor { get; set; } = IconArt.Blue;

    public Color ProgressClientPanicColor { get; set; } = Color.FromHex("#FFE1E1");

    public Color ProgressActivePanicColor { get; set; } = IconArt.Red;

    public Color ClientInElevatorColor { get; set; } = Color.FromHex("#C8C8CC");

    public bool IsBoosterActive
    {
        get => isBoosterActive;
        set => isBoosterActive = value;
    }

    public List<Color> ProgressImageColours
        => isBoosterActive ? realProgressColors ??= WithFirst(AddedBoosterColor, ProgressClientImageColours) : ProgressClientImageColours;

    public List<Color> ProgressActiveImageColours
        => isBoosterActive
            ? realProgressActiveColors ??= WithFirst(AddedBoosterActiveColor, ProgressActiveImageColoursConfigured)
            : ProgressActiveImageColoursConfigured;

    /// <summary>The registered palette; found in the scene, or made on a new object named "Pallete".</summary>
    public static Pallete Instance()
    {
        if (instance.Value is { } registered)
            return registered;
        Pallete? found = GameObject.FindObjectOfType<Pallete>();
        if (found is null)
            found = new GameObject("Pallete").AddComponent<Pallete>();
        instance.Set(found);
        return found;
    }

    /// <summary>The extra-patience booster switches the booster variant on while its effect lasts.</summary>
    public void SetColorPallete(bool boosterActive) => isBoosterActive = boosterActive;

    protected override void Awake()
    {
        if (instance.Value is { } registered && registered != this)
        {
            Destroy(this);
            return;
        }

        instance.Set(this);
    }

    protected override void OnDestroy() => instance.Clear(this);

    private static List<Color> WithFirst(Color first, List<Color> rest)
    {
        var list = new List<Color>(rest.Count + 1) { first };
        list.AddRange(rest);
        return list;
    }
}
