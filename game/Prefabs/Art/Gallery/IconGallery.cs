/*
 * Lays out one gallery page in a single pass of Build, adding its objects under the given parent.
 * The names are split first and one label size is fitted to all the pieces, so the icons' captions
 * match. Icons then fill a centred grid in the order of IconArt.All, and the grid's row count
 * decides how low the five sample bubbles hang. Nothing is kept between calls, so calling Build
 * twice on one parent adds everything twice.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>The icons page of the art gallery: every icon with its name, and bubbles from full patience to none under them.</summary>
internal static class IconGallery
{
    private const int Columns = 4;
    private const float CellWidth = 1.36f;
    private const float RowStep = 1.6f;
    private const float FirstRowY = 3.1f;
    private const float LabelSize = 0.17f;

    public static void Build(Transform parent)
    {
        IReadOnlyList<IconKind> icons = IconArt.All;
        float labelWidth = CellWidth * 0.94f;
        string[][] names = icons.Select(i => GalleryLabel.Lines(i.ToString(), labelWidth, LabelSize)).ToArray();
        float labelSize = GalleryLabel.FitSize(names.SelectMany(n => n), labelWidth, LabelSize);
        for (int i = 0; i < icons.Count; i++)
        {
            // Integer division gives the row and the remainder the column: icon 5 falls in column
            // 1, row 1, at x -0.68 and y 1.5.
            var at = new Vector3((i % Columns - (Columns - 1) * 0.5f) * CellWidth, FirstRowY - i / Columns * RowStep, 0f);
            var go = new GameObject(icons[i].ToString(), parent);
            go.Transform.Position = at;
            var icon = go.AddComponent<SpriteRenderer>();
            icon.Sprite = IconArt.Get(icons[i]);
            icon.Size = new Vector2(0.8f, 0.8f);
            icon.SortingOrder = 5;
            GalleryLabel.Place(parent, "Label " + icons[i], at + new Vector3(0f, -0.6f, 0f), names[i], labelSize, 0.22f, Color.FromHex("#F4F6FA"));
        }

        // The bubbles' discs a row under the last names; a bubble stands its height above its holder's feet.
        int rows = (icons.Count + Columns - 1) / Columns;
        float bubblesY = FirstRowY - rows * RowStep - 0.15f - BubbleArt.HeightAboveFeet;
        for (int i = 0; i < 5; i++)
        {
            var holder = new GameObject("Bubble holder " + i, parent);
            holder.Transform.Position = new Vector3(-2.2f + i * 1.1f, bubblesY, 0f);
            (SpriteRenderer ring, TextRenderer number, _) = BubbleArt.Build(holder, 10);
            ring.Size = new Vector2(0.9f, 0.9f);
            number.FontSize = 0.45f;
            // The divisor is the last index, so the five bubbles step through 1, 0.75, 0.5, 0.25
            // and 0.
            float patience = 1f - i / 4f;
            var sprite = (PatienceRingSprite)ring.Sprite!;
            sprite.Fraction = patience;
            sprite.ArcColor = BubbleArt.RingColor(patience);
            number.Text = (i + 1).ToString();
        }
    }
}
