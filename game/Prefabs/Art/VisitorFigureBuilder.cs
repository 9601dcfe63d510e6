using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// Builds one figure: the shared rig dressed in a default look, one skin per extra look, and every visitor animation,
/// or the figure's own animations when it has them.
/// </summary>
internal static class VisitorFigureBuilder
{
    public static SkeletonData Build(string name, VisitorLook look, IReadOnlyDictionary<string, VisitorLook>? skins = null,
        Action<SkeletonBuilder, List<FigureSlot>>? addExtras = null, Action<SkeletonBuilder>? ownMotions = null)
    {
        SkeletonBuilder b = FigureRig.Create(name, look);
        List<FigureSlot> dressed = FigureDressing.Dress(look);
        addExtras?.Invoke(b, dressed);
        b.Skin(SkeletonData.DefaultSkinName, skin => Apply(b, skin, dressed));
        if (skins is not null)
        {
            foreach ((string skinName, VisitorLook skinLook) in skins)
            {
                List<FigureSlot> skinSlots = FigureDressing.Dress(skinLook);
                addExtras?.Invoke(b, skinSlots);
                b.Skin(skinName, skin => Apply(b, skin, skinSlots));
            }
        }

        if (ownMotions is null)
            VisitorMotions.AddAll(b, look.Plan);
        else
            ownMotions(b);
        return b.Build();
    }

    /// <summary>Every slot gets a setup attachment and colour in the skin, so switching skins leaves nothing of the last look.</summary>
    private static void Apply(SkeletonBuilder b, SkinData skin, List<FigureSlot> slots)
    {
        foreach ((string slot, _) in FigureRig.Slots)
            skin.SetAttachment(slot, null).SetColor(slot, Color.White);
        foreach (FigureSlot s in slots)
        {
            if (s.Hidden)
            {
                // Hidden shapes keep their own colour: the slot's colour belongs to what it shows now.
                if (s.Shape is not null)
                    b.Attachment(s.Slot, s.Shape with { Color = s.Shape.Color.Multiply(s.Color) });
                continue;
            }

            if (s.Shape is not null)
                b.Attachment(s.Slot, s.Shape);
            skin.SetAttachment(s.Slot, s.Shape?.Name).SetColor(s.Slot, s.Color);
        }
    }
}
