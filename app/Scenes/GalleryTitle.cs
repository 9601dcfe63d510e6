namespace Liftkeeper.App.Scenes;

/// <summary>The galleries' page title: bold cream text with a dark outline, above everything else.</summary>
internal static class GalleryTitle
{
    public static TextRenderer Create(float fontSize)
    {
        var title = new GameObject("Title").AddComponent<TextRenderer>();
        title.FontSize = fontSize;
        title.Style = FontStyle.Bold;
        title.Color = Color.FromHex("#FFF6E5");
        title.OutlineColor = Color.FromHex("#000000").WithAlpha(0.7f);
        title.SortingLayerName = "Effects";
        title.SortingOrder = 100;
        return title;
    }
}
