namespace Liftkeeper.Game;

/// <summary>One haptic preset of the vibration manager: a name and the text of its pattern.</summary>
public sealed class PresetItem
{
    public string Name { get; set; } = "";

    public string AHAPFile { get; set; } = "";
}
