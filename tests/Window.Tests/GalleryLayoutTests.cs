/*
 * Builds gallery scenes without a window, steps them a fixed number of frames and inspects the
 * recorded draw commands and the live text objects for layout faults. BuildPages names each page
 * and pairs it with a scene, an optional arranging action and a frame count; the theory runs once
 * per name. Open launches the scene on a recording backend, the action changes it, and only then
 * do the frames run. A separate test measures the pause window's panels directly.
 */
using System.Numerics;
using Liftkeeper.App;
using Liftkeeper.App.Scenes;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// Every page of every gallery laid out headless: no label runs off the screen, over another label or over the edge
/// of its panel, and every interface text fits its box. The recording backend's text widths run a few per cent short
/// of the shipped face's, hence the margin at the screen's edge; the window's screenshots show the real face.
/// </summary>
public sealed class GalleryLayoutTests : IDisposable
{
    /// <summary>
    /// Built once for the class. The actions stored in it look up scene objects, so they may run
    /// only after Open has built the scene.
    /// </summary>
    private static readonly Dictionary<string, GalleryPage> Pages = BuildPages();

    /// <summary>
    /// xUnit makes a new instance for each case, so each gets its own data directory.
    /// </summary>
    private readonly TempDirectory temp = new();

    public static TheoryData<string> PageNames => new(Pages.Keys);

    [Theory]
    [MemberData(nameof(PageNames))]
    public void No_label_runs_off_the_screen_overlaps_another_or_outgrows_its_box(string page)
    {
        GalleryPage gallery = Pages[page];
        var recorder = new RecordingDrawBackend();
        using GameEngine engine = Open(gallery.Scene, recorder);
        // Comes before the stepping, so that the frame inspected, the last one, already shows the
        // opened window or changed language.
        gallery.Arrange?.Invoke(engine);
        engine.Step(gallery.Frames);

        List<DrawnLabel> labels = DrawnLabels.Collect(recorder.LastFrame);
        var faults = DrawnLabels.Faults(labels, new Vector2(Screen.Width, Screen.Height));
        // Reads the live scene rather than the recording, so the engine must not be disposed yet.
        faults.AddRange(DrawnLabels.TextsThatDoNotFit(recorder));

        // An empty frame has no faults either; without this a page that draws nothing would pass.
        Assert.NotEmpty(labels);
        Assert.True(faults.Count == 0, $"{page}:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void The_pause_windows_second_panel_stands_clear_of_its_main_panel_and_on_the_screen()
    {
        using GameEngine engine = Open("ui-windows", new RecordingDrawBackend());
        MenuWindow pause = Window("windows_pause");
        pause.OpenPanel();
        // Gives the opening animation 90 frames to move the panels before they are measured.
        engine.Step(90);

        var animator = (TweenPausePanels)pause.PanelAnimator!;
        Rect main = ScreenRect((RectTransform)animator.Panel!);
        // Takes the images under the second panel one by one, so an overlap is reported for the
        // very part that causes it.
        Rect[] second = ((RectTransform)animator.SecondPanel!).GetComponentsInChildren<Image>().Select(i => ScreenRect(i.RectTransform)).ToArray();
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);

        Assert.NotEmpty(second);
        foreach (Rect part in second)
        {
            Rect shared = part.Intersect(main);
            Assert.True(shared.Width * shared.Height < 1f, $"The second panel {part} lies over the main panel {main}.");
            // The intersection equals the part only when the part lies wholly on the screen; no
            // tolerance is allowed here.
            Assert.True(part.Intersect(screen) == part, $"The second panel {part} runs off the screen.");
        }
    }

    public void Dispose()
    {
        // Runs after the test method, whose using has by then disposed the engine working in this
        // directory.
        temp.Dispose();
    }

    private GameEngine Open(string scene, RecordingDrawBackend recorder)
        => GameLauncher.Build(new LaunchOptions { SceneName = scene, Seed = 7, DataDirectory = temp.File("data") }, platform: null, recorder);

    /// <summary>
    /// Searches inactive objects as well, so a closed window can be found. Single throws when no
    /// window or more than one has the name.
    /// </summary>
    private static MenuWindow Window(string name)
        => GameObject.FindObjectsOfType<MenuWindow>(includeInactive: true).Single(w => w.GameObject.Name == name);

    // An element's rectangle on the screen, in pixels with the origin at the bottom left.
    private static Rect ScreenRect(RectTransform rt)
    {
        // Taking the smallest and largest coordinates gives the enclosing upright box whatever the
        // order of the corners.
        Vector3[] corners = rt.GetWorldCorners();
        return Rect.FromMinMax(new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y)), new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y)));
    }

    private static Dictionary<string, GalleryPage> BuildPages()
    {
        var pages = new Dictionary<string, GalleryPage>
        {
            ["placeholder"] = new("placeholder"),
            ["ui-gallery"] = new("ui-gallery"),
            ["ui-gallery, dropdown open"] = new("ui-gallery", _ => GameObject.FindObjectsOfType<Dropdown>().Single().Show()),
            ["ui-windows"] = new("ui-windows"),
        };
        foreach (string term in new[] { "windows_slide_up", "windows_slide_left", "windows_pop", "windows_pause" })
            pages[$"ui-windows, {term} open"] = new("ui-windows", _ => Window(term).OpenPanel(), 90);
        foreach (string language in new[] { "English", "Russian" })
        {
            pages[$"media-gallery, {language}"] = new("media-gallery", _ => LocalizationManager.CurrentLanguage = language, 70);
            pages[$"media-gallery, {language}, the longest animation and skin names"] = new("media-gallery", _ =>
            {
                LocalizationManager.CurrentLanguage = language;
                // The longest name by character count stands in for all the others: if it fits,
                // shorter ones are expected to.
                MediaLabel("Figure label").FormatArguments = new object?[] { FigureLibrary.HumanoidAnimations.MaxBy(a => a.Name.Length).Name };
                MediaLabel("Skin label").FormatArguments = new object?[] { MediaGalleryScene.Skins.MaxBy(s => s.Length) };
            }, 70);
        }
        for (int page = 0; page < ArtGalleryPage.Count; page++)
        {
            // A for loop has one variable for all its turns. Without this copy every action would
            // see its final value, ArtGalleryPage.Count, instead of its own page.
            int shown = page;
            pages[$"art-gallery, {ArtGalleryPage.Title(page)}"] = new("art-gallery", _ => ArtDirector().Show(shown));
        }

        pages["art-gallery, every animation label at its longest"] = new("art-gallery", _ =>
        {
            ArtDirector().Show(ArtGalleryPage.Figures);
            // Puts each figure's longest name into its label at the same time, a state that merely
            // stepping the scene might not reach.
            foreach (FigureCycler cycler in GameObject.FindObjectsOfType<FigureCycler>())
                cycler.Label!.Text = cycler.Names.MaxBy(n => n.Length)!;
        }, 2);
        // Walks the enum, so a newly added theme gets a page without a change here.
        foreach (Enums.HotelClass theme in Enum.GetValues<Enums.HotelClass>())
            pages[$"hotel-gallery, {theme}"] = new("hotel-gallery", _ => GameObject.FindObjectsOfType<HotelGalleryDirector>().Single().Show(theme), 30);
        return pages;
    }

    private static Localize MediaLabel(string name) => GameObject.FindObjectsOfType<Localize>().Single(l => l.GameObject.Name == name);

    private static ArtGalleryDirector ArtDirector() => GameObject.FindObjectsOfType<ArtGalleryDirector>().Single();

    /// <param name="Arrange">What to do on the page before its frames run (open a window, switch a language).</param>
    private sealed record GalleryPage(string Scene, Action<GameEngine>? Arrange = null, int Frames = 10);
}
