using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;

namespace Liftkeeper.App.Scenes;

/// <summary>
/// Every visitor figure cycling its animations, the icons and bubbles, a small hotel of each theme, and the elevator
/// events' figures. Arrow keys and number keys switch pages. LIFTKEEPER_ART_PAGE ("figures", "icons", a theme name,
/// "elevator-events" or a page number) holds one page, for screenshots; without it the pages turn every few seconds.
/// </summary>
public sealed class ArtGalleryScene : SceneBuilder
{
    public const string PageVariable = "LIFTKEEPER_ART_PAGE";

    public override string Name => "art-gallery";

    public override void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        TextRenderer title = GalleryTitle.Create(0.5f);
        title.Transform.Position = new Vector3(0f, 4.4f, 0f);

        int? fixedPage = ArtGalleryPage.Parse(Environment.GetEnvironmentVariable(PageVariable));
        var director = new GameObject("Gallery").AddComponent<ArtGalleryDirector>();
        director.Camera = camera;
        director.Title = title;
        director.Page = fixedPage ?? ArtGalleryPage.Figures;
        director.SecondsPerPage = fixedPage is null ? 6f : 0f;
    }
}
