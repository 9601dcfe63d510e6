using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>The icons page of the art gallery: every icon, and bubbles from full patience to none.</summary>
internal static class IconGallery
{
    public static void Build(Transform parent)
    {
        IReadOnlyList<IconKind> icons = IconArt.All;
        for (int i = 0; i < icons.Count; i++)
        {
            var at = new Vector3(-2.1f + (i % 4) * 1.4f, 3.0f - (i / 4) * 1.35f, 0f);
            var go = new GameObject(icons[i].ToString(), parent);
            go.Transform.Position = at;
            var icon = go.AddComponent<SpriteRenderer>();
            icon.Sprite = IconArt.Get(icons[i]);
            icon.Size = new Vector2(0.8f, 0.8f);
            icon.SortingOrder = 5;
            ArtGalleryDirector.Text(parent, "Label " + icons[i], at + new Vector3(0f, -0.58f, 0f), 0.17f, icons[i].ToString(), Color.FromHex("#F4F6FA"));
        }

        for (int i = 0; i < 5; i++)
        {
            var holder = new GameObject("Bubble holder " + i, parent);
            holder.Transform.Position = new Vector3(-2.2f + i * 1.1f, -4.1f, 0f);
            (SpriteRenderer ring, TextRenderer number, _) = BubbleArt.Build(holder, 10);
            ring.Size = new Vector2(0.9f, 0.9f);
            number.FontSize = 0.45f;
            float patience = 1f - i / 4f;
            var sprite = (PatienceRingSprite)ring.Sprite!;
            sprite.Fraction = patience;
            sprite.ArcColor = BubbleArt.RingColor(patience);
            number.Text = (i + 1).ToString();
        }
    }
}
