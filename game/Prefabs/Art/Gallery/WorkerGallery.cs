using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.Visitors;
using N = Liftkeeper.Game.Art.VisitorAnimationNames;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The workers' page of the art gallery: every worker who clears a floor event, named with the event it clears,
/// playing its work, its walk and its rest in turn; the ghostbuster fires his beam, the witch shows both her forms,
/// and the superhero flies, sits and jumps.
/// </summary>
internal static class WorkerGallery
{
    private const int Columns = 4;

    private static readonly string[] HeroMotions = { N.SuperheroFly, N.SuperheroSit, N.SuperheroSitIdle, N.SuperheroJump, N.SuperheroStandUp, N.Idle };

    public static void Build(Transform parent, float viewWidth, float top, float bottom)
    {
        var tiles = new List<(string Label, SkeletonData Data, string[] Names, string? Skin, bool Beam)>();
        foreach (VisitorKindEntry entry in VisitorCatalogue.All)
        {
            if (entry.IsGuest)
                continue;
            // The kind's own class and animation control say what it clears and how it works.
            var probe = new GameObject("Probe " + entry.Kind);
            Visitor visitor = VisitorTemplates.Build(probe, entry.Kind);
            string? work = visitor.WorkerAnimator?.WorkName;
            bool beam = visitor is Ghostbuster;
            string? label = visitor switch
            {
                Fixer fixer => entry.Kind + ": " + fixer.EventStatus,
                Superhero => entry.Kind + ": " + Enums.FloorActionStatus.SuperheroSupervillian,
                _ => null,
            };
            EngineObject.DestroyImmediate(probe);
            if (label is null)
                continue;
            SkeletonData data = entry.CreateFigure();
            string[] names = visitor is Superhero ? HeroMotions : work is null ? new[] { N.PanicRun, N.Walk, N.Idle } : new[] { work, N.Walk, N.Idle };
            tiles.Add((label, data, names, null, beam));
            foreach (string skin in entry.Skins.Keys)
                tiles.Add((entry.Kind + " (" + skin + ")", data, names, skin, false));
        }

        var grid = FigureGrid.For(tiles.Count, Columns, viewWidth, top, bottom);
        for (int i = 0; i < tiles.Count; i++)
        {
            (string label, SkeletonData data, string[] names, string? skin, bool beam) = tiles[i];
            SkeletonAnimation figure = ArtGalleryDirector.GalleryFigure(parent, label, data, grid, i, 0, names, skin);
            if (beam)
                figure.GameObject.AddComponent<GalleryBeam>().Laser = WorkerParts.GhostbusterLaser(figure.Transform);
        }
    }
}
