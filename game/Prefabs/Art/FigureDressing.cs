/*
 * Translates a VisitorLook into a list of FigureSlot entries, each with a slot name, a shape, a
 * colour and a hidden flag. Dress adds a shadow, lets the body plan choose a dressing method, and
 * adds the look's mark last. The helpers receive Dress's local Put as a delegate, so they write to
 * one list and get the look's opacity applied for free. Slot names are shared by the body plans,
 * so a slime's eye stalk may sit where a person has hair. Entries are appended and never merged,
 * so two helpers that use the same slot leave two entries, in call order.
 */
using Liftkeeper.Engine;
using static Liftkeeper.Game.Art.FigureShapes;

namespace Liftkeeper.Game.Art;

/// <summary>Turns a look into what each slot shows. Slots it leaves out show nothing in that look.</summary>
internal static class FigureDressing
{
    /// <summary>
    /// Opacity is multiplied in later by Put, so a look with opacity 0.5 has a shadow of alpha
    /// 0.11.
    /// </summary>
    private static readonly Color Shadow = Color.FromHex("#000000").WithAlpha(0.22f);

    public static List<FigureSlot> Dress(VisitorLook look)
    {
        var slots = new List<FigureSlot>();
        // Opacity scales the alpha the colour already has instead of replacing it, so glass of
        // 0.35 at opacity 0.5 becomes 0.175. A null shape still makes an entry, and a hidden one
        // carries its shape for an animation to switch on.
        void Put(string slot, SlotAttachment? shape, Color color, bool hidden = false)
            => slots.Add(new FigureSlot(slot, shape, color.WithAlpha(color.A * look.Opacity), hidden));

        Put("shadow", Oval("shadow", -0.24f, -0.035f, 0.48f, 0.07f), Shadow);
        // Robot and Panda have no case here: they fall to the default and DressPerson tells them
        // apart. A new plan without a case is dressed as a person too.
        switch (look.Plan)
        {
            case BodyPlan.Slime:
                DressSlime(look, Put);
                break;
            case BodyPlan.Chicks:
                DressChicks(look, Put);
                break;
            case BodyPlan.Firefly:
                // The firefly borrows a person's slots: the halo goes into the skirt, the glowing
                // body into the body and the wings into the arms. Halo and body share the centre
                // (0, 0.18), and the far wing is the fainter one.
                Put("skirt", Disc("firefly_halo", 0f, 0.18f, 0.16f), Color.FromHex("#FFF3A0").WithAlpha(0.35f));
                Put("body", Disc("firefly", 0f, 0.18f, 0.06f), Color.FromHex("#FFE45C"));
                Put("arm_l", Oval("wing", -0.02f, -0.02f, 0.05f, 0.12f), Color.FromHex("#FFFFFF").WithAlpha(0.6f));
                Put("arm_r", Oval("wing", -0.02f, -0.02f, 0.05f, 0.12f), Color.FromHex("#FFFFFF").WithAlpha(0.45f));
                break;
            default:
                DressPerson(look, Put);
                break;
        }

        // Marks are added for every body plan, after the plan's own shapes, so their entries come
        // at the end of the list.
        DressMark(look, Put);
        return slots;
    }

    /// <summary>
    /// Dresses people, robots and pandas. Shapes are given in the space of the part they hang on,
    /// with the joint near zero, and the figure faces left, so negative x is its front. Limbs,
    /// torso and head come first, then the clothing helpers.
    /// </summary>
    private static void DressPerson(VisitorLook look, PutSlot put)
    {
        bool robot = look.Plan == BodyPlan.Robot;
        bool panda = look.Plan == BodyPlan.Panda;
        // Pandas take the broad limbs and torso whether or not the look is muscular.
        bool wide = look.Muscular || panda;
        // A tank top leaves the arms bare, so they take the skin colour; with other outfits they
        // follow the shirt.
        Color sleeve = look.Outfit is Outfit.TankTop ? look.Skin : look.Outfit is Outfit.Tailcoat or Outfit.Suit ? look.Shirt : look.Shirt;
        // A panda's black limbs overrule the outfit's sleeves and trousers.
        Color limbs = panda ? Color.FromHex("#1E1E22") : sleeve;
        Color legs = panda ? Color.FromHex("#1E1E22") : look.Trousers;

        // The arm hangs down from its joint to -0.25 and reaches slightly above zero, so no gap
        // opens at the shoulder when it turns. The wide version has its own name because its
        // outline differs.
        SlotAttachment arm = wide ? Box("arm_wide", -0.05f, -0.25f, 0.1f, 0.28f, 0.045f) : Box("arm", -0.035f, -0.25f, 0.07f, 0.27f, 0.03f);
        // Gloves win over the robot's claw, and the claw over the plain hand.
        SlotAttachment hand = look.Gloves ? Disc("glove", 0f, -0.01f, 0.075f) : robot ? Box("claw", -0.04f, -0.04f, 0.08f, 0.07f, 0.015f) : Disc("hand", 0f, 0f, 0.042f);
        // Gloves have no colour of their own: they use PropDetailColor, so changing that recolours
        // the gloves and the detail of a held prop together. Claws match the robot's trousers,
        // which also colour its legs.
        Color handColor = look.Gloves ? look.PropDetailColor : robot ? look.Trousers : panda ? limbs : look.Skin;
        // The right-hand parts are the far side of the figure and are painted darker for depth:
        // 0.82 for arm and leg, 0.85 for gloves and shoes, 0.92 for a bare hand.
        put("arm_r", arm, limbs.Shade(0.82f));
        put("hand_r", hand, handColor.Shade(look.Gloves ? 0.85f : 0.92f));
        put("arm_l", arm, limbs);
        put("hand_l", hand, handColor);

        SlotAttachment leg = wide ? Box("leg_wide", -0.055f, -0.4f, 0.11f, 0.43f, 0.04f) : Box("leg", -0.04f, -0.4f, 0.08f, 0.42f, 0.03f);
        // The shoe shares the leg's coordinates: it covers the leg's end at -0.4 and sticks out to
        // -0.085 on the left, so the toes point the way the figure faces.
        SlotAttachment shoe = Box("shoe", -0.085f, -0.43f, 0.13f, 0.055f, 0.022f);
        put("leg_r", leg, legs.Shade(0.82f));
        put("leg_l", leg, legs);
        if (!panda)
        {
            put("shoe_r", shoe, look.Shoes.Shade(0.85f));
            put("shoe_l", shoe, look.Shoes);
        }

        // The first match wins, so a robot is always boxy, and a muscular or panda look gets the
        // wide torso even when Female is set.
        SlotAttachment torso = robot ? Box("torso_box", -0.13f, -0.03f, 0.26f, 0.37f, 0.03f)
            : wide ? Box("torso_wide", -0.15f, -0.04f, 0.3f, 0.39f, 0.08f)
            : look.Female ? Poly("torso_f", -0.1f, -0.03f, 0.1f, -0.03f, 0.115f, 0.3f, 0.07f, 0.35f, -0.07f, 0.35f, -0.115f, 0.3f)
            : Box("torso", -0.11f, -0.03f, 0.22f, 0.37f, 0.06f);
        // The panda's body is white whatever the shirt colour, but the outfit's pieces are still
        // added over it.
        put("body", torso, panda ? Color.FromHex("#F4F4F2") : look.Shirt);
        DressOutfit(look, put);

        if (robot)
        {
            // The square head has its own eye and mouth shapes. The mouth is a grille in a darker
            // tone of the eye colour, so one look colour lights the whole face.
            put("head", Box("head_box", -0.16f, -0.03f, 0.31f, 0.29f, 0.05f), look.Skin);
            put("eye_l", Box("eye_box", -0.125f, 0.12f, 0.055f, 0.06f, 0.012f), look.Eyes);
            put("eye_r", Box("eye_box", -0.045f, 0.12f, 0.055f, 0.06f, 0.012f), look.Eyes);
            put("mouth", Box("grille", -0.12f, 0.04f, 0.09f, 0.025f, 0.008f), look.Eyes.Shade(0.7f));
        }
        else
        {
            put("head", Disc("head", 0f, 0.12f, 0.145f), panda ? Color.FromHex("#F4F4F2") : look.Skin);
            // Both eyes lie left of the head's centre, at -0.08 and -0.01, which turns the round
            // face to the left. The lenses in DressFace use the same two centres.
            put("eye_l", Disc("eye", -0.08f, 0.15f, 0.023f), look.Eyes);
            put("eye_r", Disc("eye", -0.01f, 0.15f, 0.023f), look.Eyes);
            // A panda's nose takes the mouth slot, and both versions are painted in the eye
            // colour.
            put("mouth", panda ? Oval("nose", -0.14f, 0.07f, 0.06f, 0.04f) : Poly("mouth_smile", -0.1f, 0.07f, -0.06f, 0.04f, -0.02f, 0.07f, -0.06f, 0.055f), look.Eyes);
        }

        // Ears and eye patches borrow the hair_back, ear_back and face_back slots. Hair, headwear
        // or a face item that writes to one of these adds a second entry for it.
        if (panda)
        {
            put("hair_back", Disc("ear_front", -0.08f, 0.25f, 0.055f), Color.FromHex("#1E1E22"));
            put("ear_back", Disc("ear_back", 0.09f, 0.25f, 0.055f), Color.FromHex("#1E1E22"));
            put("face_back", Oval("patches", -0.13f, 0.11f, 0.16f, 0.085f), Color.FromHex("#1E1E22"));
        }

        // These five run for robots and pandas as well, so what such a look sets for hair, hat,
        // face, back or prop is drawn on it too.
        DressHair(look, put);
        DressHeadwear(look, put);
        DressFace(look, put);
        DressBack(look, put);
        DressProp(look, put);
    }

    /// <summary>
    /// Adds the outfit's pieces through the skirt, detail and detail2 slots; an outfit with no case
    /// leaves the plain torso. The pieces lie over the torso, from its bottom at about -0.03 to its
    /// top near 0.34.
    /// </summary>
    private static void DressOutfit(VisitorLook look, PutSlot put)
    {
        Color d = look.Detail;
        switch (look.Outfit)
        {
            // A skirt takes the trousers colour, like the legs, while the dress below takes the
            // shirt colour to make one garment with the torso. Hems go from -0.17 for the skirt to
            // -0.25 for the dress and -0.38 for the robe.
            case Outfit.Skirt:
                put("skirt", Poly("skirt", -0.11f, 0.03f, 0.11f, 0.03f, 0.15f, -0.17f, -0.15f, -0.17f), look.Trousers);
                break;
            case Outfit.Dress:
                put("skirt", Poly("dress", -0.1f, 0.05f, 0.1f, 0.05f, 0.17f, -0.25f, -0.17f, -0.25f), look.Shirt);
                put("detail", Box("dress_belt", -0.1f, 0.02f, 0.2f, 0.035f), d);
                break;
            case Outfit.Overalls:
                put("detail", Box("bib", -0.085f, -0.03f, 0.17f, 0.23f, 0.02f), d);
                put("detail2", Stroke("strap", -0.06f, 0.19f, -0.05f, 0.34f, 0.025f), d);
                break;
            // The white V ends at 0.18 and the tie hangs on to 0.11, over the shirt. The tie needs
            // its own slot because one slot holds one shape and colour.
            case Outfit.Suit:
                put("detail", Poly("shirt_v", -0.05f, 0.34f, 0.05f, 0.34f, 0f, 0.18f), Color.FromHex("#FFFFFF"));
                put("detail2", Poly("tie", -0.015f, 0.33f, 0.015f, 0.33f, 0.025f, 0.14f, 0f, 0.11f, -0.025f, 0.14f), d);
                break;
            case Outfit.Tailcoat:
                put("detail", Poly("shirt_front", -0.06f, 0.34f, 0.06f, 0.34f, 0.03f, 0.05f, -0.03f, 0.05f), Color.FromHex("#FFFFFF"));
                put("detail2", Poly("bow_tie", -0.05f, 0.33f, 0.05f, 0.3f, -0.05f, 0.27f), d);
                // The tails lie at x from 0 to 0.16, behind the left-facing figure, so the front
                // of the legs stays free.
                put("skirt", Poly("coat_tails", 0f, 0.05f, 0.12f, 0.05f, 0.16f, -0.22f, 0.06f, -0.2f), look.Shirt.Shade(0.85f));
                break;
            case Outfit.LabCoat:
                put("skirt", Poly("coat", -0.12f, 0.06f, 0.12f, 0.06f, 0.15f, -0.24f, -0.15f, -0.24f), look.Shirt.Shade(0.95f));
                put("detail", Box("coat_gap", -0.02f, -0.03f, 0.04f, 0.32f), d);
                put("detail2", Box("coat_pocket", -0.09f, 0.18f, 0.05f, 0.05f, 0.01f), look.Shirt.Shade(0.85f));
                break;
            case Outfit.Robe:
                put("skirt", Poly("robe", -0.11f, 0.06f, 0.11f, 0.06f, 0.17f, -0.38f, -0.17f, -0.38f), look.Shirt.Shade(0.92f));
                put("detail", Poly("sash", 0.1f, 0.34f, 0.11f, 0.26f, -0.1f, 0.0f, -0.1f, 0.08f), d);
                break;
            case Outfit.Uniform:
                put("detail", Box("uniform_belt", -0.11f, 0.0f, 0.22f, 0.04f), d);
                put("detail2", Box("pocket", -0.08f, 0.2f, 0.05f, 0.05f, 0.01f), look.Shirt.Shade(0.85f));
                break;
            // Both outfits put one piece into detail and differ in its shape: a pouch low on the
            // belly or a stripe down the whole front.
            case Outfit.Tracksuit:
            case Outfit.Hoodie:
                put("detail", look.Outfit == Outfit.Hoodie ? Box("pouch", -0.08f, 0.02f, 0.16f, 0.09f, 0.03f) : Box("stripe", -0.015f, -0.03f, 0.03f, 0.36f), d);
                break;
            case Outfit.TankTop:
                // Skin colour here goes with the bare arms chosen in DressPerson.
                put("detail", Poly("neckline", -0.05f, 0.34f, 0.05f, 0.34f, 0f, 0.27f), look.Skin);
                break;
            case Outfit.Pyjamas:
                put("detail", Box("stripe_top", -0.11f, 0.22f, 0.22f, 0.04f), d);
                put("detail2", Box("stripe_mid", -0.11f, 0.1f, 0.22f, 0.04f), d);
                // Three bands need three slots, so the lowest goes into skirt. They stand 0.12
                // apart, at 0.22, 0.10 and -0.02.
                put("skirt", Box("pyjama_hem", -0.11f, -0.02f, 0.22f, 0.04f), d);
                break;
            case Outfit.Vest:
                put("detail", Poly("vest", -0.1f, 0.33f, -0.02f, 0.16f, 0.02f, 0.16f, 0.1f, 0.33f, 0.1f, -0.02f, -0.1f, -0.02f), d);
                break;
            case Outfit.Hero:
                // The Hero outfit fills just this slot, which leaves detail2 and detail3 free for
                // the HeroEmblem mark.
                put("detail", Box("hero_belt", -0.11f, 0.0f, 0.22f, 0.04f), d);
                break;
            case Outfit.Jumpsuit:
                put("detail", Stroke("zip", -0.02f, 0.33f, -0.02f, 0.0f, 0.015f), d);
                put("detail2", Box("jumpsuit_belt", -0.11f, 0.02f, 0.22f, 0.035f), d.Shade(0.8f));
                break;
        }
    }

    /// <summary>
    /// Writes the front hair to hair and the rest to hair_back; a style with no case adds nothing
    /// and shows the bare head.
    /// </summary>
    private static void DressHair(VisitorLook look, PutSlot put)
    {
        Color h = look.Hair;
        // The cap of hair shared by several styles covers the head from 0.15 upwards, a little
        // over the top of the skull at 0.12 + 0.145 = 0.265.
        SlotAttachment top = Oval("hair_top", -0.15f, 0.15f, 0.3f, 0.15f);
        switch (look.HairStyle)
        {
            case HairStyle.Short:
                put("hair", top, h);
                // Set 0.05 to the right, this disc reaches x 0.175 and shows 0.03 beyond the back
                // of the head.
                put("hair_back", Disc("hair_nape", 0.05f, 0.15f, 0.125f), h);
                break;
            case HairStyle.Spiky:
                put("hair", Poly("hair_spiky", -0.16f, 0.16f, -0.12f, 0.3f, 0.0f, 0.33f, 0.12f, 0.3f, 0.16f, 0.14f), h);
                break;
            case HairStyle.SidePart:
                put("hair", Poly("hair_side", -0.17f, 0.15f, -0.13f, 0.27f, 0.03f, 0.3f, 0.15f, 0.23f, 0.15f, 0.12f), h);
                break;
            case HairStyle.Long:
                put("hair", top, h);
                // Long hair drops to -0.12, past the chin at about -0.025. A slightly darker tone
                // sets back hair off from the cap in this style, the bun, the ponytail and the
                // bob.
                put("hair_back", Box("hair_long", -0.07f, -0.12f, 0.24f, 0.37f, 0.09f), h.Shade(0.9f));
                break;
            case HairStyle.Bun:
                put("hair", top, h);
                put("hair_back", Disc("hair_bun", 0.1f, 0.3f, 0.07f), h.Shade(0.9f));
                break;
            case HairStyle.Ponytail:
                put("hair", top, h);
                put("hair_back", Oval("hair_tail", 0.11f, -0.06f, 0.1f, 0.24f), h.Shade(0.9f));
                break;
            case HairStyle.Bob:
                put("hair", top, h);
                put("hair_back", Box("hair_bob", -0.1f, 0.0f, 0.27f, 0.26f, 0.08f), h.Shade(0.9f));
                break;
            case HairStyle.GreyTufts:
                // With the hair slot left out, the crown stays bald and the tuft shows at the back
                // alone. The colour comes from the look's Hair, not from the style's name.
                put("hair_back", Disc("hair_tufts", 0.1f, 0.12f, 0.07f), h);
                break;
        }
    }

    /// <summary>
    /// Hats are drawn in the head's space and don't remove hair, so hair wider than the hat still
    /// shows. HatColor paints the main part, and brims and ties mostly take a darker tone of it.
    /// </summary>
    private static void DressHeadwear(VisitorLook look, PutSlot put)
    {
        Color c = look.HatColor;
        switch (look.Headwear)
        {
            case Headwear.Cap:
                put("hat", Box("cap", -0.14f, 0.19f, 0.28f, 0.1f, 0.045f), c);
                put("hat_detail", Box("cap_brim", -0.23f, 0.19f, 0.13f, 0.035f, 0.015f), c.Shade(0.75f));
                break;
            case Headwear.FireHelmet:
                put("hat", Oval("fire_helmet", -0.165f, 0.15f, 0.33f, 0.23f), c);
                put("hat_detail", Box("helmet_brim", -0.23f, 0.15f, 0.44f, 0.045f, 0.02f), c.Shade(0.8f));
                break;
            case Headwear.SpaceHelmet:
                // The bubble's glass is a fixed pale blue at alpha 0.35 so the face shows through;
                // HatColor goes to the rim.
                put("hat", Disc("space_helmet", -0.01f, 0.12f, 0.2f), Color.FromHex("#BDE6FF").WithAlpha(0.35f));
                put("hat_detail", Ring("helmet_rim", -0.01f, 0.12f, 0.205f, 0.86f), c);
                break;
            case Headwear.HazmatHood:
                // The hood's disc has a radius of 0.185 against the head's 0.145 and so leaves a
                // border of 0.04 around the face. It goes into ear_back, and the top part into
                // hat.
                put("ear_back", Disc("hood", 0f, 0.12f, 0.185f), c);
                put("hat", Oval("hood_top", -0.16f, 0.18f, 0.33f, 0.14f), c);
                break;
            case Headwear.PithHelmet:
                put("hat", Oval("pith", -0.14f, 0.18f, 0.28f, 0.18f), c);
                put("hat_detail", Oval("pith_brim", -0.24f, 0.18f, 0.47f, 0.05f), c.Shade(0.85f));
                break;
            case Headwear.Headband:
                put("hat", Box("headband", -0.15f, 0.19f, 0.3f, 0.045f, 0.01f), c);
                put("hat_detail", Poly("headband_tie", 0.13f, 0.22f, 0.22f, 0.16f, 0.2f, 0.12f, 0.13f, 0.19f), c.Shade(0.85f));
                break;
            case Headwear.Nightcap:
                // The cap's drooping tip is the point (0.26, 0.05), which is also the pompom's
                // centre, so moving one means moving the other.
                put("hat", Poly("nightcap", -0.15f, 0.19f, 0.14f, 0.19f, 0.26f, 0.05f, 0.05f, 0.37f), c);
                put("hat_detail", Disc("pompom", 0.26f, 0.05f, 0.045f), Color.FromHex("#FFFFFF"));
                break;
            case Headwear.WitchHat:
                put("hat", Poly("witch_cone", -0.12f, 0.21f, 0.12f, 0.21f, 0.1f, 0.42f, 0.16f, 0.6f), c);
                put("hat_detail", Oval("witch_brim", -0.25f, 0.18f, 0.5f, 0.07f), c.Shade(0.8f));
                break;
            case Headwear.WizardHat:
                put("hat", Poly("wizard_cone", -0.15f, 0.2f, 0.15f, 0.2f, -0.02f, 0.62f), c);
                put("hat_detail", Poly("wizard_star", -0.04f, 0.34f, -0.01f, 0.38f, 0.02f, 0.34f, -0.01f, 0.3f), Color.FromHex("#FFD43B"));
                break;
            case Headwear.StrawHat:
                put("hat", Box("straw_crown", -0.12f, 0.2f, 0.24f, 0.13f, 0.05f), c);
                put("hat_detail", Oval("straw_brim", -0.27f, 0.19f, 0.54f, 0.07f), c.Shade(0.9f));
                break;
            case Headwear.Antenna:
                // The stalk takes the trousers colour to match a robot's claws and legs; HatColor
                // paints the ball, which sits over the stalk's end at 0.38.
                put("hat", Stroke("antenna", 0f, 0.25f, 0f, 0.38f, 0.022f), look.Trousers);
                put("hat_detail", Disc("antenna_ball", 0f, 0.39f, 0.035f), c);
                break;
            case Headwear.Horns:
                put("hat", Poly("horn_front", -0.12f, 0.2f, -0.16f, 0.37f, -0.05f, 0.25f), c);
                put("hat_detail", Poly("horn_back", 0.05f, 0.25f, 0.14f, 0.37f, 0.11f, 0.2f), c.Shade(0.85f));
                break;
            case Headwear.BearEars:
                // The same outlines and slots as the panda's ears, but in HatColor. They use
                // hair_back, as many hair styles do, and leave the hat slot empty.
                put("hair_back", Disc("ear_front", -0.08f, 0.25f, 0.055f), c);
                put("ear_back", Disc("ear_back", 0.09f, 0.25f, 0.055f), c);
                break;
            case Headwear.Crest:
                put("hat", Poly("mohawk", -0.1f, 0.24f, 0.1f, 0.24f, 0.06f, 0.38f, -0.06f, 0.4f), c);
                break;
        }
    }

    /// <summary>
    /// Places items over the face in the head's space. Beard and moustache follow the hair colour,
    /// eye mask and visor follow Detail, and the others have fixed colours that a look can't
    /// change.
    /// </summary>
    private static void DressFace(VisitorLook look, PutSlot put)
    {
        switch (look.Face)
        {
            case FaceItem.Glasses:
                // The rings are centred on the eyes. At radius 0.045 and centres 0.07 apart they
                // overlap by 0.02, which joins the lenses without a bridge.
                put("face", Ring("lens_front", -0.08f, 0.15f, 0.045f, 0.7f), Color.FromHex("#2B2B2B"));
                put("face2", Ring("lens_back", -0.01f, 0.15f, 0.045f, 0.7f), Color.FromHex("#2B2B2B"));
                break;
            case FaceItem.Sunglasses:
                put("face", Box("shades", -0.13f, 0.125f, 0.16f, 0.055f, 0.02f), Color.FromHex("#1B1B1F"));
                break;
            case FaceItem.Goggles:
                put("face", Box("goggle_strap", -0.15f, 0.13f, 0.3f, 0.04f), Color.FromHex("#3A3F44"));
                put("face2", Box("goggle_lens", -0.13f, 0.115f, 0.15f, 0.07f, 0.025f), Color.FromHex("#9FE8FF").WithAlpha(0.75f));
                break;
            case FaceItem.EyeMask:
                // The mask uses face_back, the slot of the panda's eye patches, and spans 0.12 to
                // 0.18 around the eyes' height of 0.15.
                put("face_back", Box("eye_mask", -0.135f, 0.12f, 0.165f, 0.06f, 0.025f), look.Detail);
                break;
            case FaceItem.GasMask:
                put("face", Box("gas_mask", -0.16f, 0.0f, 0.14f, 0.12f, 0.04f), Color.FromHex("#3A3F44"));
                put("face2", Disc("gas_filter", -0.16f, 0.04f, 0.045f), Color.FromHex("#6B7075"));
                break;
            case FaceItem.Visor:
                put("face", Box("visor", -0.16f, 0.12f, 0.22f, 0.06f, 0.025f), look.Detail);
                break;
            case FaceItem.Beard:
                put("face", Poly("beard", -0.15f, 0.08f, 0.03f, 0.08f, -0.01f, -0.1f, -0.11f, -0.16f), look.Hair);
                break;
            case FaceItem.Moustache:
                put("face", Oval("moustache", -0.125f, 0.06f, 0.09f, 0.03f), look.Hair);
                break;
        }
    }

    /// <summary>
    /// One slot serves for what is worn behind, so a look carries one such item. Shapes hang down
    /// from about zero, and apart from the cape they stay at positive x, behind the left-facing
    /// figure.
    /// </summary>
    private static void DressBack(VisitorLook look, PutSlot put)
    {
        Color c = look.BackColor;
        switch (look.Back)
        {
            case BackItem.ProtonPack:
                put("back", Box("proton_pack", 0.05f, -0.34f, 0.16f, 0.32f, 0.03f), c);
                break;
            case BackItem.Cape:
                put("back", Poly("cape", -0.1f, 0.0f, 0.09f, 0.0f, 0.23f, -0.6f, -0.05f, -0.64f), c);
                break;
            case BackItem.AirTank:
                put("back", Box("air_tank", 0.07f, -0.32f, 0.11f, 0.3f, 0.05f), c);
                break;
            case BackItem.Tail:
                put("back", Poly("tail", 0.05f, -0.3f, 0.34f, -0.42f, 0.36f, -0.36f, 0.07f, -0.26f), c);
                break;
            case BackItem.Backpack:
                put("back", Box("backpack", 0.06f, -0.3f, 0.13f, 0.24f, 0.04f), c);
                break;
        }
    }

    /// <summary>
    /// Draws what the figure holds, with the hand at the origin. PropColor paints the main piece
    /// and PropDetailColor mostly the details, spread over up to four prop slots because a slot
    /// shows one shape. Effects go into fx_tool, hidden and always named "tool_fx", so that a
    /// motion can switch them on by one name whichever tool is held.
    /// </summary>
    private static void DressProp(VisitorLook look, PutSlot put)
    {
        Color p = look.PropColor, q = look.PropDetailColor;
        switch (look.Prop)
        {
            case HandProp.Wrench:
                put("prop", Stroke("wrench", 0.02f, 0f, -0.2f, 0f, 0.035f), p);
                put("prop_detail", Ring("wrench_jaw", -0.22f, 0f, 0.045f, 0.4f, 40f, 320f), p);
                break;
            case HandProp.Hose:
                put("prop", Stroke("hose", 0f, 0.02f, 0f, -0.17f, 0.05f), p);
                put("prop_detail", Box("nozzle", -0.03f, -0.22f, 0.06f, 0.06f, 0.01f), q);
                // The spray starts at the nozzle's mouth, y -0.22 and 0.06 wide, and opens to 0.24
                // at -0.62. Moving the nozzle means moving these first two points.
                put("fx_tool", Poly("tool_fx", -0.03f, -0.22f, 0.03f, -0.22f, 0.12f, -0.62f, -0.12f, -0.62f), Color.FromHex("#8FD3FF").WithAlpha(0.75f), hidden: true);
                break;
            case HandProp.Baton:
                put("prop", Stroke("baton", 0f, 0.05f, 0f, -0.2f, 0.035f), p);
                break;
            case HandProp.Wand:
                put("prop", Stroke("wand", 0f, 0.03f, 0f, -0.2f, 0.045f), p);
                put("prop_detail", Box("wand_tip", -0.025f, -0.24f, 0.05f, 0.05f, 0.01f), q);
                put("fx_tool", Disc("tool_fx", 0f, -0.26f, 0.07f), Color.FromHex("#6FF7FF").WithAlpha(0.85f), hidden: true);
                break;
            case HandProp.Cross:
                put("prop", Stroke("cross_post", 0f, -0.02f, 0f, 0.2f, 0.03f), p);
                put("prop_detail", Stroke("cross_bar", -0.055f, 0.13f, 0.055f, 0.13f, 0.03f), p);
                // The glow is centred on the crossing of post and bar, at y 0.13.
                put("fx_tool", Disc("tool_fx", 0f, 0.13f, 0.13f), Color.FromHex("#FFE88A").WithAlpha(0.5f), hidden: true);
                break;
            case HandProp.Cigarette:
                // The cigarette is kept in face slots, so it stays at the mouth when the hand
                // moves. It runs to (-0.2, 0.07), where the ember is centred. It uses face2 and
                // face_back, which some face items need as well.
                put("face2", Stroke("cigarette", -0.09f, 0.055f, -0.2f, 0.07f, 0.018f), Color.FromHex("#F4F4F4"));
                // An entry without a shape, so the slot is listed for this look but shows nothing
                // at first.
                put("prop_detail", null, q);
                put("puff", Disc("puff_cloud", 0f, 0f, 0.06f), Color.FromHex("#DDE3E8").WithAlpha(0.85f));
                put("face_back", Disc("ember", -0.2f, 0.07f, 0.014f), Color.FromHex("#FF7A1A"));
                break;
            case HandProp.GasDetector:
                put("prop", Box("detector", -0.09f, -0.05f, 0.1f, 0.1f, 0.015f), p);
                put("prop_detail", Box("detector_screen", -0.075f, -0.01f, 0.07f, 0.04f, 0.01f), q);
                break;
            case HandProp.Tablet:
                put("prop", Box("tablet", -0.12f, -0.02f, 0.13f, 0.17f, 0.02f), p);
                put("prop_detail", Stroke("glyph", -0.09f, 0.09f, -0.02f, 0.03f, 0.015f), q);
                put("prop_detail2", Disc("glyph_dot", -0.05f, 0.11f, 0.015f), q);
                break;
            case HandProp.Barbell:
                // The bar is centred on the hand, and the plates lie at 0.31 to 0.37 on both
                // sides, so it looks balanced.
                put("prop", Stroke("bar", -0.36f, 0f, 0.36f, 0f, 0.025f), p);
                put("prop_detail", Box("plate_front", -0.37f, -0.09f, 0.06f, 0.18f, 0.015f), q);
                put("prop_detail2", Box("plate_back", 0.31f, -0.09f, 0.06f, 0.18f, 0.015f), q);
                break;
            case HandProp.Blaster:
                put("prop", Box("blaster", -0.035f, -0.21f, 0.07f, 0.22f, 0.02f), p);
                put("prop_detail", Stroke("blaster_glow", 0f, -0.02f, 0f, -0.18f, 0.015f), q);
                put("fx_tool", Disc("tool_fx", 0f, -0.27f, 0.06f), Color.FromHex("#FFE45C"), hidden: true);
                break;
            case HandProp.Flask:
                put("prop", Disc("flask", -0.02f, -0.06f, 0.06f), Color.FromHex("#E8F6FF").WithAlpha(0.7f));
                // The liquid is smaller than the glass, 0.043 against 0.06, and sits 0.01 lower,
                // which leaves a rim with more room at the top. The hidden bubble above the neck
                // uses the same colour.
                put("prop_detail", Disc("flask_liquid", -0.02f, -0.07f, 0.043f), q);
                put("prop_detail2", Box("flask_neck", -0.04f, -0.02f, 0.04f, 0.07f), Color.FromHex("#E8F6FF").WithAlpha(0.7f));
                put("fx_tool", Disc("tool_fx", -0.04f, 0.1f, 0.03f), q.WithAlpha(0.8f), hidden: true);
                break;
            case HandProp.Violin:
                put("prop", Oval("violin", -0.12f, -0.05f, 0.1f, 0.17f), p);
                put("prop_detail", Stroke("violin_neck", -0.07f, 0.1f, -0.07f, 0.22f, 0.02f), q);
                // The bow goes into prop_r, apart from the violin's own slots, so that it can move
                // separately from the instrument.
                put("prop_r", Stroke("bow", 0.02f, 0.02f, -0.26f, 0.12f, 0.012f), Color.FromHex("#E8D9B5"));
                break;
            case HandProp.PrayerBeads:
                put("prop", Ring("beads", 0f, -0.05f, 0.055f, 0.65f), p);
                break;
            case HandProp.Cane:
                put("prop", Stroke("cane", 0f, 0.02f, -0.05f, -0.46f, 0.03f), p);
                put("prop_detail", Ring("cane_handle", 0.03f, 0.02f, 0.04f, 0.5f, 0f, 180f), p);
                break;
            case HandProp.Staff:
                put("prop", Stroke("staff", 0f, 0.32f, 0f, -0.46f, 0.035f), p);
                put("prop_detail", Disc("staff_orb", 0f, 0.35f, 0.05f), q);
                // The halo shares the orb's centre at 0.35 and has twice its radius.
                put("fx_tool", Disc("tool_fx", 0f, 0.35f, 0.1f), q.WithAlpha(0.45f), hidden: true);
                break;
            case HandProp.Pitchfork:
                put("prop", Stroke("fork_handle", 0f, 0.26f, 0f, -0.46f, 0.03f), p);
                put("prop_detail", Box("fork_head", -0.06f, 0.25f, 0.12f, 0.025f), q);
                put("prop_detail2", Stroke("fork_tine_front", -0.05f, 0.27f, -0.05f, 0.38f, 0.018f), q);
                put("prop_detail3", Stroke("fork_tine_back", 0.05f, 0.27f, 0.05f, 0.38f, 0.018f), q);
                break;
            case HandProp.Flashlight:
                put("prop", Box("flashlight", -0.12f, -0.025f, 0.13f, 0.05f, 0.015f), p);
                put("prop_detail", Disc("flashlight_lens", -0.12f, 0f, 0.03f), q);
                // Unlike the hose's spray, the beam runs left, the way the figure faces, and
                // widens from 0.04 at the lens to 0.28 at its far end.
                put("fx_tool", Poly("tool_fx", -0.13f, 0.02f, -0.13f, -0.02f, -0.5f, -0.14f, -0.5f, 0.14f), Color.FromHex("#FFF3A0").WithAlpha(0.4f), hidden: true);
                break;
            case HandProp.Phone:
                put("prop", Box("phone", -0.035f, -0.02f, 0.045f, 0.08f, 0.01f), p);
                put("prop_detail", Box("phone_screen", -0.03f, -0.01f, 0.035f, 0.06f, 0.006f), q);
                break;
            case HandProp.Suitcase:
                put("prop", Box("suitcase", -0.1f, -0.17f, 0.2f, 0.14f, 0.025f), p);
                put("prop_detail", Ring("suitcase_handle", 0f, -0.03f, 0.035f, 0.5f, 0f, 180f), p.Shade(0.7f));
                // Ring and slash are both centred on the case's middle, (0, -0.1), with the slash
                // running from upper left to lower right.
                put("prop_detail2", Ring("ban_ring", 0f, -0.1f, 0.05f, 0.7f), q);
                put("prop_detail3", Stroke("ban_slash", -0.035f, -0.065f, 0.035f, -0.135f, 0.014f), q);
                break;
            case HandProp.Broom:
                put("prop", Stroke("broom_stick", 0f, 0.25f, 0f, -0.36f, 0.025f), p);
                // The brush starts at -0.34, a little above the stick's end at -0.36, so the two
                // overlap.
                put("prop_detail", Poly("broom_brush", -0.03f, -0.34f, 0.03f, -0.34f, 0.08f, -0.48f, -0.08f, -0.48f), q);
                break;
        }
    }

    /// <summary>
    /// Badges go on the chest through detail2 and detail3, and body effects into fx_body, visible
    /// from the start. Several outfits also fill detail2, so a look with such an outfit and a mark
    /// that uses it has two entries there.
    /// </summary>
    private static void DressMark(VisitorLook look, PutSlot put)
    {
        switch (look.Mark)
        {
            case FigureMark.AlertBadge:
                put("detail2", Disc("alert_badge", -0.05f, 0.22f, 0.055f), Color.FromHex("#E5484D"));
                put("detail3", Box("alert_bar", -0.058f, 0.225f, 0.016f, 0.05f), Color.FromHex("#FFFFFF"));
                break;
            case FigureMark.StarBadge:
                put("detail2", Poly("star_badge", -0.1f, 0.22f, -0.06f, 0.27f, -0.02f, 0.22f, -0.06f, 0.17f), Color.FromHex("#FFD43B"));
                break;
            case FigureMark.PoliceBadge:
                // Uses detail3 alone, so it goes with the Uniform outfit, whose belt and pocket
                // take detail and detail2.
                put("detail3", Poly("police_badge", -0.09f, 0.26f, -0.03f, 0.26f, -0.03f, 0.21f, -0.06f, 0.18f, -0.09f, 0.21f), Color.FromHex("#F2C14E"));
                break;
            case FigureMark.HeroEmblem:
                put("detail2", Disc("emblem", -0.01f, 0.2f, 0.065f), Color.FromHex("#FFD43B"));
                put("detail3", Poly("emblem_bolt", -0.03f, 0.25f, 0.02f, 0.22f, 0.0f, 0.2f, 0.02f, 0.15f, -0.03f, 0.19f, -0.01f, 0.21f), Color.FromHex("#E63946"));
                break;
            case FigureMark.TeleportRing:
                // A ring of radius 0.47 around y 0.55 spans about 0.08 to 1.02 and so encloses the
                // whole figure.
                put("fx_body", Ring("ring", 0f, 0.55f, 0.47f, 0.9f), Color.FromHex("#4FE3F0").WithAlpha(0.7f));
                break;
            case FigureMark.DemonEyes:
                // Draws a faint red aura behind or around the body; the eyes themselves keep the
                // look's colour.
                put("fx_body", Disc("dark_aura", 0f, 0.6f, 0.42f), Color.FromHex("#8B0000").WithAlpha(0.22f));
                break;
            case FigureMark.Sparkle:
                put("fx_body", Poly("sparkle", 0.3f, 0.95f, 0.33f, 1.02f, 0.36f, 0.95f, 0.33f, 0.88f), Color.FromHex("#FFF1B0"));
                break;
        }
    }

    /// <summary>
    /// Uses just Skin and Eyes from the look, so outfit, hair, hat, face item and prop have no
    /// effect on a slime. The eye stalks take hair_back and ear_back, and the pupils take face and
    /// face2.
    /// </summary>
    private static void DressSlime(VisitorLook look, PutSlot put)
    {
        Color g = look.Skin;
        // Adds a wider shadow, 0.6 against 0.48, as a second entry for the slot that Dress has
        // already filled.
        put("shadow", Oval("shadow_wide", -0.3f, -0.035f, 0.6f, 0.07f), Shadow);
        put("body", Oval("slime_body", -0.26f, -0.08f, 0.52f, 0.34f), g);
        put("detail", Oval("slime_shine", -0.18f, 0.1f, 0.12f, 0.06f), Color.FromHex("#FFFFFF").WithAlpha(0.45f));
        put("hair_back", Stroke("stalk_front", -0.08f, 0.12f, -0.13f, 0.32f, 0.03f), g.Shade(0.85f));
        put("ear_back", Stroke("stalk_back", 0.04f, 0.12f, 0.07f, 0.33f, 0.03f), g.Shade(0.8f));
        put("head", Disc("slime_dome", 0f, 0.04f, 0.17f), g);
        put("eye_l", Disc("slime_eye", -0.13f, 0.34f, 0.045f), Color.FromHex("#FFFFFF"));
        put("eye_r", Disc("slime_eye", 0.07f, 0.35f, 0.042f), Color.FromHex("#F0F0F0"));
        // The pupils are set 0.015 left of their eyeballs' centres, so the slime looks the way it
        // faces.
        put("face", Disc("pupil_front", -0.145f, 0.34f, 0.02f), look.Eyes);
        put("face2", Disc("pupil_back", 0.055f, 0.35f, 0.02f), look.Eyes);
        put("mouth", Poly("slime_mouth", -0.15f, 0.02f, -0.08f, -0.03f, -0.01f, 0.02f, -0.08f, 0.0f), look.Eyes);
        put("arm_l", Oval("nub", -0.04f, -0.1f, 0.08f, 0.1f), g.Shade(0.9f));
        put("arm_r", Oval("nub", -0.04f, -0.1f, 0.08f, 0.1f), g.Shade(0.8f));
    }

    /// <summary>
    /// Makes three chicks from one figure's slots: the big one uses body, head and left arm, and
    /// the small ones use the left and right leg slots. Skin is their colour, and the beaks are a
    /// fixed orange.
    /// </summary>
    private static void DressChicks(VisitorLook look, PutSlot put)
    {
        Color y = look.Skin;
        Color beak = Color.FromHex("#F28C28");
        put("shadow", Oval("shadow_wide", -0.36f, -0.03f, 0.72f, 0.06f), Shadow);
        put("body", Oval("chick_body", -0.11f, -0.11f, 0.22f, 0.19f), y);
        put("head", Disc("chick_head", 0f, 0.02f, 0.075f), y);
        put("eye_l", Disc("chick_eye", -0.035f, 0.04f, 0.014f), look.Eyes);
        put("mouth", Poly("beak", -0.11f, 0.01f, -0.07f, 0.035f, -0.07f, -0.01f), beak);
        put("arm_l", Oval("wing", -0.03f, -0.1f, 0.06f, 0.1f), y.Shade(0.88f));
        // A small chick is body, head and beak in leg, shoe and extra, so its parts belong to one
        // side of the figure. The second one below repeats the shapes in a darker tone, 0.90
        // against 0.96, to tell them apart.
        put("leg_l", Oval("chick_small_body", -0.07f, -0.04f, 0.14f, 0.13f), y.Shade(0.96f));
        put("shoe_l", Disc("chick_small_head", -0.02f, 0.1f, 0.05f), y.Shade(0.96f));
        put("extra_l", Poly("beak_small", -0.1f, 0.1f, -0.065f, 0.12f, -0.065f, 0.085f), beak);
        put("leg_r", Oval("chick_small_body", -0.07f, -0.04f, 0.14f, 0.13f), y.Shade(0.9f));
        put("shoe_r", Disc("chick_small_head", -0.02f, 0.1f, 0.05f), y.Shade(0.9f));
        put("extra_r", Poly("beak_small", -0.1f, 0.1f, -0.065f, 0.12f, -0.065f, 0.085f), beak);

        // Before hatching the chicks are eggs; the egg animations switch to these.
        Color shell = Color.FromHex("#FFF8EC");
        // One egg for each chick in a slot of its own. They are listed hidden because the figure
        // starts out hatched, yet the shapes must be there for the egg animations to show.
        put("egg", Oval("egg", -0.1f, -0.13f, 0.2f, 0.27f), shell, hidden: true);
        put("egg_l", Oval("egg_small", -0.075f, -0.06f, 0.15f, 0.2f), shell.Shade(0.96f), hidden: true);
        put("egg_r", Oval("egg_small", -0.075f, -0.06f, 0.15f, 0.2f), shell.Shade(0.92f), hidden: true);
    }
}
