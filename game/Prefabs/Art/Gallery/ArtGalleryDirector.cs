/*
 * Runs the gallery's pages: Start, the keys and the timer in Update all lead to Show, which
 * records the page, restarts the timer, destroys the old content root and starts a new one. The
 * page's builder gets that root as parent, so destroying it takes the page's objects along. Camera
 * and Title are set from outside, may be null, and outlive the pages; Frame re-aims them for each
 * page. GalleryFigure and Text are static helpers that other gallery builders call too.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Art;

/// <summary>
/// Shows one gallery page at a time and switches with the arrow keys or the number keys (0 figures, 1 icons,
/// 2–9 the first themes); without a fixed page it moves on every <see cref="SecondsPerPage"/> seconds.
/// </summary>
public sealed class ArtGalleryDirector : Behaviour
{
    // The figures page: half the view's height, the grid's top under the title, the columns and the label sizes.
    private const float FiguresView = 9.6f;
    /// <summary>
    /// Frame puts the title at 9.6 - 0.8 = 8.8 in this view, so the grid begins 0.35 below the
    /// title's position.
    /// </summary>
    private const float FiguresGridTop = 8.45f;
    private const int FigureColumns = 6;
    private const float NameSize = 0.17f;
    private const float AnimationSize = 0.16f;

    private GameObject? content;
    private float pageTime;

    public Camera? Camera { get; set; }

    public TextRenderer? Title { get; set; }

    public int Page { get; set; }

    /// <summary>Zero or less keeps the page until a key changes it.</summary>
    public float SecondsPerPage { get; set; } = 6f;

    protected override void Start() => Show(Page);

    protected override void Update()
    {
        // Adding Count before the remainder keeps the index from going negative: from page 0, Left
        // gives (0 + Count - 1) % Count, the last page.
        if (Input.GetKeyDown(Key.Right))
            Show((Page + 1) % ArtGalleryPage.Count);
        else if (Input.GetKeyDown(Key.Left))
            Show((Page + ArtGalleryPage.Count - 1) % ArtGalleryPage.Count);
        // The digit keys must be numbered in a row from Digit0. A digit pressed in the same frame
        // as an arrow wins, as its Show comes later.
        for (int digit = 0; digit <= 9; digit++)
        {
            if (Input.GetKeyDown(Key.Digit0 + digit) && digit < ArtGalleryPage.Count)
                Show(digit);
        }

        if (SecondsPerPage <= 0f)
            return;
        // A key handled above has just set this to zero through Show, so a page picked by hand
        // gets its full time.
        pageTime += Time.DeltaTime;
        if (pageTime >= SecondsPerPage)
            Show((Page + 1) % ArtGalleryPage.Count);
    }

    public void Show(int page)
    {
        Page = page;
        pageTime = 0f;
        if (content is not null)
            Destroy(content);
        content = new GameObject("Page " + page);
        if (Title is not null)
            Title.Text = ArtGalleryPage.Title(page);
        switch (page)
        {
            case ArtGalleryPage.Figures:
                BuildFigures(content.Transform);
                break;
            case ArtGalleryPage.Icons:
                BuildIcons(content.Transform);
                break;
            // This and the later page numbers are properties computed from the number of themes,
            // not constants, so they cannot be plain case labels and are compared in a when
            // clause.
            case var _ when page == ArtGalleryPage.ElevatorEvents:
                Frame(5f, Vector3.Zero, Color.FromHex("#2A3346"));
                ElevatorEventGallery.Build(content.Transform);
                break;
            case var _ when page == ArtGalleryPage.Workers:
                Frame(FiguresView, Vector3.Zero, Color.FromHex("#2A3346"));
                WorkerGallery.Build(content.Transform, FiguresView * 2f * Screen.Width / Screen.Height, FiguresGridTop, -FiguresView + 0.15f);
                break;
            case var _ when page == ArtGalleryPage.FloorBoy:
                Frame(FiguresView, Vector3.Zero, Color.FromHex("#2A3346"));
                FloorBoyGallery.Build(content.Transform, FiguresView * 2f * Screen.Width / Screen.Height, FiguresGridTop, -FiguresView + 0.15f);
                break;
            case var _ when page == ArtGalleryPage.SpecialGuests:
                Frame(5f, Vector3.Zero, Color.FromHex("#2A3346"));
                SpecialGuestGallery.Build(content.Transform);
                break;
            default:
                // The remaining pages are themes: page 4 becomes HotelClass value 4 - 2 = 2. This
                // needs the enum's values to run from 0 without gaps.
                BuildTheme(content.Transform, (Enums.HotelClass)(page - ArtGalleryPage.FirstTheme));
                break;
        }
    }

    private void Frame(float orthographicSize, Vector3 centre, Color background)
    {
        if (Camera is null)
            return;
        Camera.OrthographicSize = orthographicSize;
        Camera.BackgroundColor = background;
        Camera.Transform.Position = new Vector3(centre.X, centre.Y, -10f);
        // The title sits 1/12 of the half height below the view's top: a size of 5 puts it 4.58
        // above the centre, 9.6 puts it at 8.8. Without a camera it stays where it was.
        if (Title is not null)
            Title.Transform.Position = new Vector3(centre.X, centre.Y + orthographicSize - 0.75f * orthographicSize / 9f, 0f);
    }

    private void BuildFigures(Transform parent)
    {
        Frame(FiguresView, Vector3.Zero, Color.FromHex("#2A3346"));
        var figures = new List<(string Label, SkeletonData Data)>();
        foreach (VisitorKindEntry entry in VisitorCatalogue.All)
        {
            // The kind's number is the seed, so a kind is built from the same values each time.
            // Odd numbers pass true and even ones false, except Standart, which passes false here
            // because its true variant is added after the loop.
            int seed = (int)entry.Kind;
            figures.Add((entry.Kind.ToString(), entry.CreateFigure(seed, entry.Kind != Kind.Standart && seed % 2 == 1)));
        }

        figures.Add(("Standart (woman)", VisitorCatalogue.Of(Kind.Standart).CreateFigure(3, true)));
        figures.Add(("Demon", VisitorFigures.Demon()));
        figures.Add(("Teleporter copy", VisitorFigures.TeleporterCopy()));
        figures.Add(("Old man + panda", VisitorFigures.OldManWithPanda()));
        figures.Add(("Firefly", VisitorFigures.Firefly()));

        // Up to 36 figures keep full size. 48 would need 8 rows of 17.9 / 8 = 2.24; less 0.85 for
        // labels, that leaves 1.39 of 2.1, a scale of 0.66.
        var grid = FigureGrid.For(figures.Count, FigureColumns, FiguresView * 2f * Screen.Width / Screen.Height, FiguresGridTop, -FiguresView + 0.15f);
        for (int i = 0; i < figures.Count; i++)
            GalleryFigure(parent, figures[i].Label, figures[i].Data, grid, i, i * 3);
    }

    /// <summary>A figure on its floor line in its grid cell, named, cycling its animations (or <paramref name="names"/>) with the current one named under it.</summary>
    internal static SkeletonAnimation GalleryFigure(Transform parent, string label, SkeletonData data, FigureGrid grid, int index, int startAnimation,
        IReadOnlyList<string>? names = null, string? skin = null)
    {
        Vector3 at = grid.Feet(index);
        var floor = new GameObject("Floor " + label, parent).AddComponent<SpriteRenderer>();
        floor.Transform.Position = at + new Vector3(0f, -0.05f, 0f);
        floor.Size = new Vector2(grid.CellWidth * 0.88f, 0.1f);
        floor.Color = Color.FromHex("#3C4A66");

        var go = new GameObject(label, parent);
        go.Transform.Position = at;
        go.Transform.LocalScale = new Vector3(grid.FigureScale, grid.FigureScale, 1f);
        var figure = go.AddComponent<SkeletonAnimation>();
        figure.SkeletonData = data;
        figure.InitialSkinName = skin;
        figure.StartingAnimation = VisitorAnimationNames.Idle;
        figure.SortingOrder = 5;
        figure.Initialize();

        string[] nameLines = GalleryLabel.Lines(label, grid.LabelWidth, NameSize);
        float nameSize = GalleryLabel.FitSize(nameLines, grid.LabelWidth, NameSize);
        GalleryLabel.Place(parent, "Name " + label, at + new Vector3(0f, -0.24f, 0f), nameLines, nameSize, 0.2f, Color.FromHex("#F4F6FA"));
        var cycler = go.AddComponent<FigureCycler>();
        if (names is not null)
            cycler.Names = names;
        // Names must be settled before this: the size is fitted to the widest animation name, so
        // the label needs no resizing when the cycler changes its text.
        float animationSize = GalleryLabel.FitSize(cycler.Names, grid.LabelWidth, AnimationSize);
        cycler.Label = Text(parent, "Animation " + label, at + new Vector3(0f, -0.68f, 0f), animationSize, "", Color.FromHex("#9FB3D1"));
        cycler.Figure = figure;
        cycler.StartIndex = startAnimation;
        return figure;
    }

    private void BuildIcons(Transform parent)
    {
        Frame(5f, new Vector3(0f, 0f, 0f), Color.FromHex("#2A3346"));
        IconGallery.Build(parent);
    }

    private void BuildTheme(Transform parent, Enums.HotelClass theme)
    {
        HotelPalette palette = HotelPalettes.For(theme);
        Frame(5.4f, new Vector3(0.2f, 2.9f, 0f), palette.Backdrop);
        List<Building.FloorControl> floors = HotelSection.Build(parent, theme);
        FloorEventCycler.Build(parent, theme, floors);
    }

    /// <summary>
    /// The position is in world space although the object has a parent, so callers working from a
    /// parent add its position themselves. They can change the defaults on the returned renderer.
    /// </summary>
    internal static TextRenderer Text(Transform parent, string name, Vector3 at, float size, string text, Color color)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = at;
        var t = go.AddComponent<TextRenderer>();
        t.FontSize = size;
        t.Text = text;
        t.Color = color;
        t.Style = FontStyle.Bold;
        t.OutlineColor = Color.FromHex("#000000").WithAlpha(0.6f);
        t.SortingOrder = 40;
        return t;
    }
}
