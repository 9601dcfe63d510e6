namespace Liftkeeper.Engine;

/// <summary>Named drawing layers, back to front. Renderers sort by layer, then order, then creation.</summary>
public static class SortingLayers
{
    private static readonly List<string> Names = new() { "Background", "Default", "Foreground", "Effects" };

    public const string Default = "Default";

    public static IReadOnlyList<string> All => Names;

    /// <summary>Replaces the layer list (back to front); "Default" is kept if left out.</summary>
    public static void Define(params string[] layers)
    {
        Names.Clear();
        Names.AddRange(layers);
        if (!Names.Contains(Default))
            Names.Insert(0, Default);
    }

    /// <summary>The layer's place, or the default layer's place for an unknown name.</summary>
    public static int IndexOf(string name)
    {
        int index = Names.IndexOf(name);
        return index >= 0 ? index : Names.IndexOf(Default);
    }
}
