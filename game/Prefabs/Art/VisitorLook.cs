using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>The colours and features one visitor figure is drawn with.</summary>
public sealed record VisitorLook
{
    public BodyPlan Plan { get; init; } = BodyPlan.Human;

    public bool Female { get; init; }

    public Color Skin { get; init; } = Color.FromHex("#F2C9A0");

    public Color Shirt { get; init; } = Color.FromHex("#4A7BD0");

    public Color Trousers { get; init; } = Color.FromHex("#33415C");

    public Color Shoes { get; init; } = Color.FromHex("#2B2B2B");

    public Color Hair { get; init; } = Color.FromHex("#5B3A29");

    public Color Eyes { get; init; } = Color.FromHex("#1E1E1E");

    /// <summary>The second colour of the outfit: overall bib, coat, tie, stripes.</summary>
    public Color Detail { get; init; } = Color.FromHex("#FFFFFF");

    public Color HatColor { get; init; } = Color.FromHex("#C0392B");

    /// <summary>The held prop's main colour; its second part takes <see cref="PropDetailColor"/>.</summary>
    public Color PropColor { get; init; } = Color.FromHex("#8E9AA6");

    public Color PropDetailColor { get; init; } = Color.FromHex("#5D6D7E");

    public Color BackColor { get; init; } = Color.FromHex("#C0392B");

    public HairStyle HairStyle { get; init; } = HairStyle.Short;

    public Headwear Headwear { get; init; }

    public HandProp Prop { get; init; }

    public BackItem Back { get; init; }

    public FaceItem Face { get; init; }

    public Outfit Outfit { get; init; }

    public FigureMark Mark { get; init; }

    /// <summary>Gloves drawn over both hands (boxer); their colour is <see cref="PropDetailColor"/>.</summary>
    public bool Gloves { get; init; }

    /// <summary>Broad shoulders and thick limbs.</summary>
    public bool Muscular { get; init; }

    /// <summary>Forward lean in the setup pose, degrees (an old man's bent back).</summary>
    public float Stoop { get; init; }

    /// <summary>Overall size relative to a grown guest.</summary>
    public float Size { get; init; } = 1f;

    /// <summary>Alpha of every part (the teleporter's portal copy is see-through).</summary>
    public float Opacity { get; init; } = 1f;
}
