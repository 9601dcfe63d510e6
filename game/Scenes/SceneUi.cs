using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The interface's widget builders at the reference resolution (panels, texts, terms, buttons, shape icons), for the templates and the scene builders alike.</summary>
internal static class SceneUi
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color colour, float radius = InterfaceLook.PanelRadius, float rim = 0f)
    {
        Image panel = UiObject.Create<Image>(name, parent);
        panel.RectTransform.Place(anchor, anchor, position, size);
        panel.Sprite = new RoundedBoxSprite(name, radius, rim) { RimColor = rim > 0f ? InterfaceLook.PanelRim : null };
        panel.Color = colour;
        panel.RaycastTarget = false;
        return panel;
    }

    public static Image CreamPanel(string name, Transform parent, Vector2 position, Vector2 size)
        => Panel(name, parent, Centre, position, size, InterfaceLook.PanelBody, InterfaceLook.PanelRadius, InterfaceLook.PanelRimWidth);

    /// <summary>A text that the game writes itself (numbers, quest lines), placed by its centre.</summary>
    public static Text Label(string name, Transform parent, string content, Vector2 position, Vector2 size, float fontSize, Color colour, bool bold = false)
        => UiObject.CreateLabel(name, parent, content, position, size, fontSize, colour, bold);

    /// <summary>A fixed text shown in the current language: <paramref name="term"/>, formatted with any arguments.</summary>
    public static Localize Term(string name, Transform parent, string term, Vector2 position, Vector2 size, float fontSize, Color colour, bool bold = false)
    {
        Text text = Label(name, parent, "", position, size, fontSize, colour, bold);
        text.RaycastTarget = false;
        Localize localize = text.GameObject.AddComponent<Localize>();
        localize.Target = new UiTextTarget(text);
        localize.Term = term;
        return localize;
    }

    /// <summary>A rounded button with a darker lower edge and a white bold label.</summary>
    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, string label, Color colour, bool labelIsTerm = false)
    {
        Image face = UiObject.Create<Image>(name, parent);
        face.RectTransform.Place(Centre, Centre, position, size);
        face.Sprite = new RoundedBoxSprite(name, InterfaceLook.ButtonRadius, lowerEdge: InterfaceLook.ButtonLowerEdge);
        face.Color = colour;
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        if (labelIsTerm)
        {
            Term(name + " label", face.Transform, label, Vector2.Zero, size, InterfaceLook.ButtonTextSize, Color.White, bold: true);
            return button;
        }

        Text text = Label(name + " label", face.Transform, label, Vector2.Zero, size, InterfaceLook.ButtonTextSize, Color.White, bold: true);
        text.RaycastTarget = false;
        return button;
    }

    /// <summary>A row that keeps whichever of its children are shown side by side and centred, at their own sizes.</summary>
    public static RectTransform CentredRow(string name, Transform parent, Vector2 position, Vector2 size, float spacing)
    {
        RectTransform row = UiObject.Create(name, parent).Rect();
        row.Place(Centre, Centre, position, size);
        HorizontalLayoutGroup layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = spacing;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        return row;
    }

    public static Image Icon(string name, Transform parent, Vector2 anchor, Vector2 position, float size, Sprite sprite)
    {
        Image icon = UiObject.Create<Image>(name, parent);
        icon.RectTransform.Place(anchor, anchor, position, new Vector2(size, size));
        icon.Sprite = sprite;
        icon.RaycastTarget = false;
        return icon;
    }
}
