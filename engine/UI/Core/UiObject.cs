using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>Shortcuts for building interface trees in code, as an editor would lay them out.</summary>
public static class UiObject
{
    /// <summary>A new object with a rect transform, under <paramref name="parent"/> (local placement kept).</summary>
    public static GameObject Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        if (parent is not null)
            go.Transform.SetParent(parent, false);
        return go;
    }

    /// <summary>A new element with one component added.</summary>
    public static T Create<T>(string name, Transform? parent = null) where T : Component, new()
        => Create(name, parent).AddComponent<T>();

    /// <summary>A screen-space overlay canvas with a scaler at the 1080 × 1920 reference and a raycaster.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder = 0)
    {
        GameObject go = Create(name);
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A text placed by its centre under <paramref name="parent"/>, centred in its box, in one size, colour and weight.</summary>
    public static Text CreateLabel(string name, Transform parent, string content, Vector2 position, Vector2 size, float fontSize, Color colour, bool bold = false)
    {
        Text text = Create<Text>(name, parent);
        var centre = new Vector2(0.5f, 0.5f);
        text.RectTransform.Place(centre, centre, position, size);
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = colour;
        text.Alignment = TextAnchor.MiddleCenter;
        text.FontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        return text;
    }

    /// <summary>The element's rect transform.</summary>
    public static RectTransform Rect(this GameObject go)
        => go.Transform as RectTransform ?? go.AddComponent<RectTransform>();

    /// <summary>Places an element by anchors, pivot, position and size in one call.</summary>
    public static RectTransform Place(this RectTransform rt, Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta, Vector2? pivot = null)
    {
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        if (pivot is { } p)
            rt.Pivot = p;
        rt.SizeDelta = sizeDelta;
        rt.AnchoredPosition = anchoredPosition;
        return rt;
    }
}
