using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The ease curves the window animators use unless a window is given its own.</summary>
public static class WindowEases
{
    public static readonly Func<float, float> OutBack = t => EaseFunctions.Evaluate(Ease.OutBack, t);

    public static readonly Func<float, float> InQuad = t => EaseFunctions.Evaluate(Ease.InQuad, t);

    public static readonly Func<float, float> OutQuad = t => EaseFunctions.Evaluate(Ease.OutQuad, t);

    public static readonly Func<float, float> InBack = t => EaseFunctions.Evaluate(Ease.InBack, t);

    public static readonly Func<float, float> Linear = t => t;
}
