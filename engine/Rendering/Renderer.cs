namespace Liftkeeper.Engine;

/// <summary>
/// Something drawn in the world. Enabled renderers on active objects are drawn every frame, sorted by
/// sorting layer, then sorting order, then creation.
/// </summary>
public abstract class Renderer : Behaviour
{
    private string sortingLayerName = SortingLayers.Default;
    private int sortingOrder;

    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            sortingLayerName = value;
            SortingLayerIndex = SortingLayers.IndexOf(value);
            MarkSortDirty();
        }
    }

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value)
                return;
            sortingOrder = value;
            MarkSortDirty();
        }
    }

    internal int SortingLayerIndex { get; private set; } = SortingLayers.IndexOf(SortingLayers.Default);

    /// <summary>Draws this renderer; <paramref name="painter"/> is already set to the world-to-screen mapping.</summary>
    protected internal abstract void Render(ShapePainter painter);

    internal override void OnEnabledByEngine() => GameEngine.Current.Renderers.Add(this);

    internal override void OnDisabledByEngine()
    {
        if (GameEngine.HasCurrent)
            GameEngine.Current.Renderers.Remove(this);
    }

    private void MarkSortDirty()
    {
        if (GameEngine.HasCurrent)
            GameEngine.Current.Renderers.MarkUnsorted();
    }
}
