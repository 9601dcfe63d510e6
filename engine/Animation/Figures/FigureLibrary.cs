/*
 * Builds a jointed humanoid entirely in code: Humanoid lays out bones, hangs one coloured shape
 * per slot on them, adds the spare mouths and hats, then the skins and the animations, and returns
 * the built data. Bellboy is one ready-made call of it. The steps are tied together only by
 * strings: slot, bone and attachment names used in ApplyLook and AddHumanoidAnimations must match
 * those defined in Humanoid, so rename them together.
 */
using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// Figures built from shapes. A humanoid stands one unit tall with its feet at the origin and faces left
/// (x scale −1 turns it right). Its bones carry the names the game's code looks for ("Head", "Body",
/// "LeftHand", "RightHand", "LeftLeg", "RightLeg").
/// </summary>
public static class FigureLibrary
{
    /// <summary>Every animation a humanoid has, with its length in seconds.</summary>
    public static IReadOnlyList<(string Name, float Duration)> HumanoidAnimations { get; } = new[]
    {
        ("idle", 1.6f), ("walk", 0.8f), ("run", 0.5f), ("happy", 1f), ("sad", 1.2f),
        ("scare", 0.6f), ("angry", 0.8f), ("tap_button", 0.5f),
    };

    /// <summary>
    /// A humanoid whose default skin wears <paramref name="look"/>; each entry of <paramref name="skins"/>
    /// becomes a skin of that name.
    /// </summary>
    public static SkeletonData Humanoid(string name, HumanoidLook look, IReadOnlyDictionary<string, HumanoidLook>? skins = null)
    {
        var b = new SkeletonBuilder(name);
        // Offsets are relative to the parent bone. The head joint sits at 0.42 + 0.36 = 0.78, and
        // a resting hand at 0.42 + 0.3 - 0.25 = 0.47. Both legs hang from the hip rather than from
        // Body, so leaning or stretching the torso leaves them alone.
        b.Bone("root")
            .Bone("hip", "root", 0f, 0.42f)
            .Bone("Body", "hip")
            .Bone("Head", "Body", 0f, 0.36f)
            .Bone("RightArm", "Body", 0.02f, 0.3f)
            .Bone("RightHand", "RightArm", 0f, -0.25f)
            .Bone("LeftArm", "Body", -0.02f, 0.3f)
            .Bone("LeftHand", "LeftArm", 0f, -0.25f)
            .Bone("RightLeg", "hip", 0.05f, 0f)
            .Bone("LeftLeg", "hip", -0.05f, 0f)
            .Bounds(new Rect(-0.45f, -0.02f, 0.9f, 1.14f));

        // Shapes are made white and the colour is given per slot, so a skin can recolour the
        // figure by slot name and share the same shapes. Limb boxes reach 0.02 above their bone
        // and hang down from it, which makes them swing from the shoulder or hip.
        Color white = Color.White;
        // Back limbs first, the front arm last: slots draw in the order they are defined.
        b.Slot("arm_r", "RightArm", SkeletonBuilder.RoundedBox("arm", new Rect(-0.035f, -0.25f, 0.07f, 0.27f), 0.03f, white), look.Shirt.Shade(0.85f))
            .Slot("hand_r", "RightHand", SkeletonBuilder.Circle("hand", Vector2.Zero, 0.04f, white), look.Skin)
            .Slot("leg_r", "RightLeg", SkeletonBuilder.RoundedBox("leg", new Rect(-0.04f, -0.4f, 0.08f, 0.42f), 0.03f, white), look.Trousers.Shade(0.85f))
            .Slot("shoe_r", "RightLeg", SkeletonBuilder.RoundedBox("shoe", new Rect(-0.08f, -0.43f, 0.12f, 0.05f), 0.02f, white), look.Shoes)
            .Slot("leg_l", "LeftLeg", SkeletonBuilder.RoundedBox("leg", new Rect(-0.04f, -0.4f, 0.08f, 0.42f), 0.03f, white), look.Trousers)
            .Slot("shoe_l", "LeftLeg", SkeletonBuilder.RoundedBox("shoe", new Rect(-0.08f, -0.43f, 0.12f, 0.05f), 0.02f, white), look.Shoes)
            .Slot("body", "Body", SkeletonBuilder.RoundedBox("torso", new Rect(-0.11f, -0.03f, 0.22f, 0.37f), 0.06f, white), look.Shirt)
            .Slot("head", "Head", SkeletonBuilder.Circle("head", new Vector2(0f, 0.12f), 0.14f, white), look.Skin)
            .Slot("eye_l", "Head", SkeletonBuilder.Circle("eye", new Vector2(-0.08f, 0.15f), 0.022f, white), look.Eyes)
            .Slot("eye_r", "Head", SkeletonBuilder.Circle("eye", new Vector2(-0.01f, 0.15f), 0.022f, white), look.Eyes)
            .Slot("mouth", "Head", SmileAttachment(), look.Eyes)
            .Slot("hat", "Head", null, look.HatColor)
            .Slot("arm_l", "LeftArm", SkeletonBuilder.RoundedBox("arm", new Rect(-0.035f, -0.25f, 0.07f, 0.27f), 0.03f, white), look.Shirt)
            .Slot("hand_l", "LeftHand", SkeletonBuilder.Circle("hand", Vector2.Zero, 0.04f, white), look.Skin);

        // Alternatives for two slots that already exist. The mouth starts as the smile and
        // animations swap it by name; the hat slot starts empty and is filled by the skin, through
        // the names in ApplyLook.
        b.Attachment("mouth", SkeletonBuilder.Polygon("mouth_sad", white,
                new Vector2(-0.1f, 0.05f), new Vector2(-0.06f, 0.075f), new Vector2(-0.02f, 0.05f), new Vector2(-0.06f, 0.065f)))
            .Attachment("mouth", SkeletonBuilder.Ellipse("mouth_open", new Rect(-0.085f, 0.035f, 0.05f, 0.055f), white))
            .Attachment("hat", SkeletonBuilder.RoundedBox("cap", new Rect(-0.15f, 0.2f, 0.28f, 0.1f), 0.04f, white))
            .Attachment("hat", SkeletonBuilder.Box("tophat", new Rect(-0.11f, 0.22f, 0.22f, 0.2f), white))
            .Attachment("hat", new SlotAttachment("halo", ShapeKind.RingSector, new Rect(-0.12f, 0.3f, 0.24f, 0.24f), white) { Radius = 0.7f })
            .Attachment("hat", SkeletonBuilder.Polygon("horns", white,
                new Vector2(-0.13f, 0.2f), new Vector2(-0.16f, 0.36f), new Vector2(-0.06f, 0.25f)));

        // The default skin repeats the colours given to the slots above and also chooses the hat,
        // which the slot itself leaves empty.
        b.Skin(SkeletonData.DefaultSkinName, skin => ApplyLook(skin, look));
        if (skins is not null)
        {
            // Each extra skin is a complete look, not a change on top of the default: whatever its
            // HumanoidLook leaves unset takes that type's own defaults, not the values in look.
            foreach ((string skinName, HumanoidLook skinLook) in skins)
                b.Skin(skinName, skin => ApplyLook(skin, skinLook));
        }

        AddHumanoidAnimations(b);
        return b.Build();
    }

    /// <summary>The bell-boy stand-in used by the gallery: plain, VIP angel and VIP devil skins.</summary>
    public static SkeletonData Bellboy() => Humanoid("floor_boy",
        new HumanoidLook { Shirt = Color.FromHex("#B03A2E"), Trousers = Color.FromHex("#1F2A44"), Hat = HatStyle.Cap, HatColor = Color.FromHex("#B03A2E") },
        new Dictionary<string, HumanoidLook>
        {
            ["blue"] = new() { Shirt = Color.FromHex("#2E86C1"), Trousers = Color.FromHex("#1B2631"), Hat = HatStyle.Cap, HatColor = Color.FromHex("#2E86C1") },
            ["floor_boy_vip_angel"] = new() { Shirt = Color.FromHex("#F8F9F9"), Trousers = Color.FromHex("#D5D8DC"), Hat = HatStyle.Halo, HatColor = Color.FromHex("#F4D03F") },
            ["floor_boy_vip_devil"] = new()
            {
                Skin = Color.FromHex("#E74C3C"), Shirt = Color.FromHex("#641E16"), Trousers = Color.FromHex("#17202A"),
                Hat = HatStyle.Horns, HatColor = Color.FromHex("#F0B27A"),
            },
        });

    /// <summary>
    /// Corners at y 0.07 with the middle dipping to 0.04 curve the mouth upwards; mouth_sad turns
    /// this round, with corners at 0.05 and the middle at 0.075. Its centre is x -0.06 because the
    /// face looks left.
    /// </summary>
    private static SlotAttachment SmileAttachment() => SkeletonBuilder.Polygon("mouth_smile", Color.White,
        new Vector2(-0.1f, 0.07f), new Vector2(-0.06f, 0.04f), new Vector2(-0.02f, 0.07f), new Vector2(-0.06f, 0.055f));

    /// <summary>
    /// Sets a colour for every slot Humanoid defines, so a new slot needs a line here to follow the
    /// skin. The 0.85 shade on the right arm and leg sets the far limbs apart and must match the
    /// one used for the slots. A hat style without a case gives null, meaning no hat.
    /// </summary>
    private static void ApplyLook(SkinData skin, HumanoidLook look)
    {
        skin.SetColor("head", look.Skin).SetColor("hand_l", look.Skin).SetColor("hand_r", look.Skin)
            .SetColor("body", look.Shirt).SetColor("arm_l", look.Shirt).SetColor("arm_r", look.Shirt.Shade(0.85f))
            .SetColor("leg_l", look.Trousers).SetColor("leg_r", look.Trousers.Shade(0.85f))
            .SetColor("shoe_l", look.Shoes).SetColor("shoe_r", look.Shoes)
            .SetColor("eye_l", look.Eyes).SetColor("eye_r", look.Eyes).SetColor("mouth", look.Eyes)
            .SetColor("hat", look.HatColor)
            .SetAttachment("hat", look.Hat switch
            {
                HatStyle.Cap => "cap",
                HatStyle.TopHat => "tophat",
                HatStyle.Halo => "halo",
                HatStyle.Horns => "horns",
                _ => null,
            });
    }

    /// <summary>
    /// Names and lengths here are repeated by hand in HumanoidAnimations, so change both together.
    /// Keys start with their time in seconds, and the last one should not pass the clip's length.
    /// </summary>
    private static void AddHumanoidAnimations(SkeletonBuilder b)
    {
        // First and last keys are equal, as in walk and run, so the clip can repeat without a
        // jump.
        b.Animation("idle", 1.6f, a => a
            .Scale("Body", (0f, 1f, 1f), (0.8f, 1f, 1.03f), (1.6f, 1f, 1f))
            .Rotate("Head", (0f, 0f), (0.8f, 3f), (1.6f, 0f))
            .Rotate("LeftArm", (0f, 0f), (0.8f, -4f), (1.6f, 0f))
            .Rotate("RightArm", (0f, 0f), (0.8f, 4f), (1.6f, 0f)));

        // Each arm swings against the leg on its side. The hip rises 0.02 at 0.2 s and 0.6 s,
        // midway between the strides' extremes, when the legs pass each other: two steps per
        // cycle.
        b.Animation("walk", 0.8f, a => a
            .Rotate("LeftLeg", (0f, 25f), (0.4f, -25f), (0.8f, 25f))
            .Rotate("RightLeg", (0f, -25f), (0.4f, 25f), (0.8f, -25f))
            .Rotate("LeftArm", (0f, -20f), (0.4f, 20f), (0.8f, -20f))
            .Rotate("RightArm", (0f, 20f), (0.4f, -20f), (0.8f, 20f))
            .Translate("hip", (0f, 0f, 0f), (0.2f, 0f, 0.02f), (0.4f, 0f, 0f), (0.6f, 0f, 0.02f), (0.8f, 0f, 0f)));

        // The same pattern as walk with wider swings and twice the lift. Body has two equal keys,
        // which hold a constant 10 degree lean.
        b.Animation("run", 0.5f, a => a
            .Rotate("Body", (0f, 10f), (0.5f, 10f))
            .Rotate("LeftLeg", (0f, 40f), (0.25f, -40f), (0.5f, 40f))
            .Rotate("RightLeg", (0f, -40f), (0.25f, 40f), (0.5f, -40f))
            .Rotate("LeftArm", (0f, -35f), (0.25f, 35f), (0.5f, -35f))
            .Rotate("RightArm", (0f, 35f), (0.25f, -35f), (0.5f, 35f))
            .Translate("hip", (0f, 0f, 0f), (0.125f, 0f, 0.04f), (0.25f, 0f, 0f), (0.375f, 0f, 0.04f), (0.5f, 0f, 0f)));

        // Two hops, moved at the root so that the whole figure leaves the ground. The arms stay
        // raised from 0.25 s to 0.75 s, and the smile is back at 0.9 s, before the clip ends.
        b.Animation("happy", 1f, a => a
            .Translate("root", (0f, 0f, 0f), (0.25f, 0f, 0.15f), (0.5f, 0f, 0f), (0.75f, 0f, 0.15f), (1f, 0f, 0f))
            .Rotate("LeftArm", (0f, 0f), (0.25f, -150f), (0.75f, -150f), (1f, 0f))
            .Rotate("RightArm", (0f, 0f), (0.25f, 150f), (0.75f, 150f), (1f, 0f))
            .Attachment("mouth", (0f, "mouth_open"), (0.9f, "mouth_smile")));

        // The droop is reached at 0.4 s and then held. Nothing returns to the start pose, so
        // repeating the clip would snap the head from 14 degrees back to 0.
        b.Animation("sad", 1.2f, a => a
            .Rotate("Head", (0f, 0f), (0.4f, 14f), (1.2f, 14f))
            .Rotate("Body", (0f, 0f), (0.4f, 6f), (1.2f, 6f))
            .Color("body", (0f, Color.White), (0.6f, new Color(0.75f, 0.75f, 0.85f)), (1.2f, new Color(0.75f, 0.75f, 0.85f)))
            .Attachment("mouth", (0f, "mouth_sad")));

        // The root shakes 0.03 to either side, changing over every 0.1 s, then settles at 0. The
        // arms are up from the first frame, with no movement into the pose.
        b.Animation("scare", 0.6f, a => a
            .Translate("root", CurveType.Linear, (0f, 0f, 0f), (0.1f, -0.03f, 0f), (0.2f, 0.03f, 0f), (0.3f, -0.03f, 0f), (0.4f, 0.03f, 0f), (0.6f, 0f, 0f))
            .Rotate("LeftArm", (0f, -120f), (0.6f, -120f))
            .Rotate("RightArm", (0f, 120f), (0.6f, 120f))
            .Attachment("mouth", (0f, "mouth_open")));

        // The head reddens and returns to white by the end, while the body rocks 5 degrees each
        // way and comes back to 0.
        b.Animation("angry", 0.8f, a => a
            .Color("head", (0f, Color.White), (0.4f, new Color(1f, 0.55f, 0.5f)), (0.8f, Color.White))
            .Rotate("Body", CurveType.Linear, (0f, 0f), (0.2f, -5f), (0.4f, 5f), (0.6f, -5f), (0.8f, 0f))
            .Attachment("mouth", (0f, "mouth_sad")));

        // Only the left arm and hand are keyed, the ones drawn in front. The arm is out by 0.2 s,
        // stays until 0.3 s for the press, and is back at 0.5 s.
        b.Animation("tap_button", 0.5f, a => a
            .Rotate("LeftArm", (0f, 0f), (0.2f, -80f), (0.3f, -80f), (0.5f, 0f))
            .Translate("LeftHand", (0f, 0f, 0f), (0.2f, 0f, -0.03f), (0.5f, 0f, 0f)));
    }
}
