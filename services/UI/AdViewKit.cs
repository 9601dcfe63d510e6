/*
 * Each method creates one UI object under the given parent, sizes it and returns its component, so
 * the caller can keep it or adjust it further. The class holds only constants and keeps no track
 * of what it made. Panels, labels and pictures give up pointer presses, Backdrop claims them, and
 * Button leaves its face at the image's own setting. A window therefore starts with a Backdrop and
 * puts its panels and buttons on top, as LocalStoreScreen does.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Module.Services.UI;

/// <summary>
/// The few widgets the services' own windows are built from, in the game's look: cream panels with a darker rim,
/// rounded buttons with a lower edge and white bold labels, sizes at the 1080 × 1920 reference.
/// </summary>
internal static class AdViewKit
{
    /// <summary>
    /// Callers pass most of these colours in; the methods below apply only PanelRim and Shade by
    /// themselves, so changing another one affects just the windows that name it.
    /// </summary>
    public static readonly Color PanelBody = Color.FromHex("#FFF6E5");
    public static readonly Color PanelRim = Color.FromHex("#E0C9A6");
    public static readonly Color Primary = Color.FromHex("#4CB944");
    public static readonly Color Secondary = Color.FromHex("#3D8BFD");
    public static readonly Color Warning = Color.FromHex("#E5484D");
    public static readonly Color Disabled = Color.FromHex("#B8B8B8");
    public static readonly Color Gold = Color.FromHex("#E0A526");
    public static readonly Color TitleText = Color.FromHex("#1B2233");
    public static readonly Color QuietText = Color.FromHex("#6B6256");
    public static readonly Color Shade = Color.FromHex("#10151F").WithAlpha(0.94f);

    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public const float PanelRadius = 32f;
    public const float ButtonRadius = 28f;
    public const float TitleSize = 72f;
    public const float ButtonTextSize = 54f;
    public const float BodySize = 42f;
    public const float SmallSize = 32f;

    /// <summary>A screen-filling shade that takes every pointer press.</summary>
    public static Image Backdrop(string name, Transform parent)
    {
        Image shade = UiObject.Create<Image>(name, parent);
        shade.RectTransform.Stretch();
        shade.Color = Shade;
        shade.RaycastTarget = true;
        return shade;
    }

    /// <summary>
    /// The anchor is a point in the parent given as fractions, so (0.5, 1) is the middle of its top
    /// edge, and the position is an offset from there. With rim false the sprite gets a zero rim
    /// width and no rim colour.
    /// </summary>
    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color colour, float radius = PanelRadius, bool rim = false)
    {
        Image panel = UiObject.Create<Image>(name, parent);
        panel.RectTransform.Place(anchor, anchor, position, size);
        panel.Sprite = new RoundedBoxSprite(name, radius, rim ? 6f : 0f) { RimColor = rim ? PanelRim : null };
        panel.Color = colour;
        // Presses go through the panel to whatever lies behind it, so a window that must shield
        // the game needs a Backdrop underneath.
        panel.RaycastTarget = false;
        return panel;
    }

    public static Text Label(string name, Transform parent, string content, Vector2 position, Vector2 size, float fontSize, Color colour, bool bold = false)
    {
        Text text = UiObject.CreateLabel(name, parent, content, position, size, fontSize, colour, bold);
        // Otherwise a button's label, which covers its whole face, could take the press meant for
        // the button.
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A rounded button; its label is the returned text's only child.</summary>
    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, string label, Color colour, out Text text, float fontSize = ButtonTextSize)
    {
        Image face = UiObject.Create<Image>(name, parent);
        face.RectTransform.Place(Centre, Centre, position, size);
        face.Sprite = new RoundedBoxSprite(name, ButtonRadius, lowerEdge: 6f);
        face.Color = colour;
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // The text is a child of the face, with the same size and no offset, so it moves and hides
        // with the button.
        text = Label(name + " label", face.Transform, label, Vector2.Zero, size, fontSize, Color.White, bold: true);
        return button;
    }

    /// <summary>
    /// A null sprite is accepted and assigned as it is, which suits a lookup such as
    /// CrossPromotionPictures.Get that returns null for an unknown path.
    /// </summary>
    public static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Sprite? sprite)
    {
        Image picture = UiObject.Create<Image>(name, parent);
        picture.RectTransform.Place(Centre, Centre, position, size);
        picture.Sprite = sprite;
        picture.RaycastTarget = false;
        return picture;
    }
}
