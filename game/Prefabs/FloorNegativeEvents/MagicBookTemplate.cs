/*
 * Builds one child object per row of Books, each with its own figure and animator, and hands them
 * to the visual on the root as an array. The row index ties together the object's name, its figure
 * and its controller.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>The magic hotel's angry books: three of them, each in its own cover, flapping in from the screen's edge.</summary>
internal static class MagicBookTemplate
{
    private static readonly (string Cover, float Speed, float StartY, Vector3 Away)[] Books =
    {
        ("#7A2E8E", 0.55f, 1.05f, new Vector3(1f, 0.8f, 0f)),
        ("#2E5E8E", 0.65f, 1.35f, new Vector3(1.1f, 1.1f, 0f)),
        ("#8E2E3E", 0.5f, 0.8f, new Vector3(0.9f, 0.55f, 0f)),
    };

    /// <summary>
    /// Keeps the order of Books, since Build picks the figure by the row's index. The first build
    /// draws the whole set and later ones reuse it.
    /// </summary>
    private static readonly Lazy<SkeletonData[]> Figures = new(() => Books.Select(b => BookFigure.Create(Color.FromHex(b.Cover))).ToArray());

    public static void Build(GameObject root)
    {
        MagicBookEventVisual visual = root.AddComponent<MagicBookEventVisual>();
        var books = new MagicBookEventVisual.BookVisualController[Books.Length];
        for (int i = 0; i < Books.Length; i++)
        {
            GameObject book = Child(root, "Book" + i, 0f, Books[i].StartY);
            SkeletonAnimation figure = Figure(book, Figures.Value[i], MagicBookAnimatorControl.InAnimation, 5);
            figure.Enabled = false;
            MagicBookAnimatorControl animator = book.AddComponent<MagicBookAnimatorControl>();
            animator.Figure = figure;
            // The high and low marks lie 0.22 either side of the start height: the first book
            // starts at 1.05 and gets 1.27 and 0.83.
            books[i] = new MagicBookEventVisual.BookVisualController
            {
                BookTransform = book.Transform, Animator = animator, BookSpeed = Books[i].Speed, FlyAwayDirection = Books[i].Away,
                StarterLocalPositionY = Books[i].StartY, HighLocalPositionY = Books[i].StartY + 0.22f, LowLocalPositionY = Books[i].StartY - 0.22f,
            };
        }

        visual.Books = books;
        AddSounds(root, visual, Enums.FloorActionStatus.MagicAngryBooks);
    }
}
