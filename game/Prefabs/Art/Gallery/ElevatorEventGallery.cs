/*
 * Lays out the elevator events' page in three bands: two rows of animated figures and, below them,
 * a row of still pieces. Build walks a table of figures, works out each cell's position from the
 * index and hands it to Figure, which creates the skeleton, its FigureCycler and its two labels.
 * Pieces then places the sprites at fixed spots through Sprite. Everything hangs under the given
 * parent, and the positions assume a camera centred on the origin.
 */
using System.Numerics;
using Liftkeeper.Engine;
using N = Liftkeeper.Game.Art.VisitorAnimationNames;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The elevator events' page of the art gallery: every figure the events bring cycling its animations, and the code
/// lock's mask, grille and plates, the villain's beam, each named.
/// </summary>
internal static class ElevatorEventGallery
{
    private const int Columns = 4;
    private const float CellWidth = 1.3f;
    private const float FiguresY = 1.6f;
    private const float SecondRowY = -1.4f;
    /// <summary>
    /// The second row's animation labels lie at -1.4 - 0.7 = -2.1 and the code plates at -3.3 +
    /// 0.75 = -2.55, so raising this soon brings the two together.
    /// </summary>
    private const float PiecesY = -3.3f;
    private const float LabelSize = 0.16f;
    private static readonly Color Name = Color.FromHex("#F4F6FA");
    private static readonly Color Animation = Color.FromHex("#9FB3D1");

    public static void Build(Transform parent)
    {
        // Each entry needs at least one animation: Figure starts with the first, and the cycler
        // takes its index modulo the list's length.
        var figures = new (string Label, SkeletonData Data, string[] Animations, float Scale)[]
        {
            ("Flying villain", VillainArt.Villain, new[] { VillainArt.Fly, VillainArt.Shoot }, 0.9f),
            ("Beam blast", VillainArt.Explosion, new[] { VillainArt.Explode }, 1f),
            ("Chicken", ChickenArt.Chicken, new[] { ChickenArt.Fly, ChickenArt.Sit }, 1.4f),
            ("Firefly", VisitorFigures.Firefly(), new[] { N.BugFly, N.BugOut }, VisitorFigures.FireflyScale),
            ("Chicks", Visitors.VisitorCatalogue.Of(Enums.EvelatorVisitorType.FarmerChicks).CreateFigure(),
                new[] { N.EggAppear, N.EggIdle, N.EggJump, N.ChicksWalkOnRoof, N.ChicksJumpInElevator }, 1.4f),
            ("Wizard", Visitors.VisitorCatalogue.Of(Enums.EvelatorVisitorType.MagicWizard).CreateFigure(), new[] { N.WizardTransform, N.Idle, N.Walk }, 0.9f),
            ("Smoker's cloud", SmokeArt.Cloud, new[] { SmokeArt.Start }, 1.6f),
            ("Car smog", SmokeArt.SmogSmall, new[] { SmokeArt.Start, SmokeArt.Idle, SmokeArt.End }, 0.55f),
        };
        for (int i = 0; i < figures.Length; i++)
        {
            // The first four figures fill the upper row and the rest the lower, so the table has
            // room for eight. Index 5 is column 1: x = (1 - 1.5) * 1.3 = -0.65, y = -1.4.
            float y = i < Columns ? FiguresY : SecondRowY;
            Vector3 at = new((i % Columns - (Columns - 1) * 0.5f) * CellWidth, y, 0f);
            (string label, SkeletonData data, string[] animations, float scale) = figures[i];
            // The smog is drawn from the car's right wall leftwards: its cell holds it from the right.
            Vector3 figureAt = data == SmokeArt.SmogSmall ? at + new Vector3(CellWidth * 0.45f, 0f, 0f) : at;
            // The figure's and the label's positions go in separately, so the shifted smog keeps
            // its labels centred in the cell. The index also picks the first animation: the smog,
            // at 7 with three animations, starts with 7 % 3 = 1, its Idle.
            Figure(parent, label, data, animations, figureAt, at, scale, i);
        }

        Pieces(parent);
    }

    private static void Figure(Transform parent, string label, SkeletonData data, string[] animations, Vector3 at, Vector3 labelAt, float scale, int index)
    {
        var go = new GameObject(label, parent);
        go.Transform.Position = at;
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        SkeletonAnimation figure = go.AddComponent<SkeletonAnimation>();
        figure.SkeletonData = data;
        figure.StartingAnimation = animations[0];
        figure.SortingOrder = 5;
        figure.Initialize();
        FigureCycler cycler = go.AddComponent<FigureCycler>();
        cycler.Names = animations;
        cycler.Figure = figure;
        cycler.StartIndex = index;
        float width = CellWidth * 0.92f;
        GalleryLabel.Place(parent, "Name " + label, labelAt + new Vector3(0f, -0.3f, 0f), GalleryLabel.Lines(label, width, LabelSize),
            GalleryLabel.FitSize(new[] { label }, width, LabelSize), 0.19f, Name);
        // Fitted to the widest of the figure's animation names, so the size holds for each text
        // the cycler sets; the label is empty until the cycler first plays.
        cycler.Label = ArtGalleryDirector.Text(parent, "Animation " + label, labelAt + new Vector3(0f, -0.7f, 0f),
            GalleryLabel.FitSize(animations, width, LabelSize), "", Animation);
    }

    // The code lock's pieces as the car shows them, the mask glowing, and the beam.
    private static void Pieces(Transform parent)
    {
        Sprite(parent, "Aztec mask", AztecMaskArt.Mask(), new Vector3(-2.2f, PiecesY, 0f), 0.5f);
        // The bracket is an offset from the mask's middle in the mask's own units, so it is
        // multiplied by the 0.5 both sprites are drawn at. Changing that scale means changing it
        // in all three places. Order 6 draws the glow over the mask's 5.
        Sprite(parent, "Mask glow", AztecMaskArt.EyeGlow(), new Vector3(-2.2f, PiecesY + (0.94f - AztecMaskArt.MaskHeight * 0.5f) * 0.5f, 0f), 0.5f, 6);
        // The grille is made at the car's real width, from its left point to just past the right
        // wall, and shrunk to 0.55 only when drawn.
        float grille = BuildingLayout.CarRightWall + 0.07f - BuildingLayout.CarLeftPoint;
        Sprite(parent, "Code lock grille", AztecMaskArt.Grille(grille), new Vector3(0f, PiecesY, 0f), 0.55f);
        for (int i = 0; i < 2; i++)
        {
            Vector3 at = new(-0.45f + i * 0.9f, PiecesY + 0.75f, 0f);
            Sprite(parent, "Code plate " + i, AztecMaskArt.Plate(), at, 0.7f, 6);
            ArtGalleryDirector.Text(parent, "Code floor " + i, at + new Vector3(0f, 0.02f, 0f), 0.22f, i == 0 ? "4" : "1", Color.FromHex("#2B2B30"));
        }

        Sprite(parent, "Villain beam", VillainArt.Beam(), new Vector3(2.2f, PiecesY, 0f), 0.5f);
        foreach ((string label, float x) in new[] { ("Mask", -2.2f), ("Grille and plates", 0f), ("Beam", 2.2f) })
            ArtGalleryDirector.Text(parent, "Name " + label, new Vector3(x, PiecesY - 0.75f, 0f), LabelSize, label, Name);
    }

    private static void Sprite(Transform parent, string name, Sketch sketch, Vector3 at, float scale, int order = 5)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = at;
        SpriteRenderer renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sketch.Sprite;
        // The scale goes into the renderer's size, not the transform, so the object's own scale is
        // left alone.
        renderer.Size = new Vector2(sketch.Width * scale, sketch.Height * scale);
        renderer.SortingOrder = order;
    }
}
