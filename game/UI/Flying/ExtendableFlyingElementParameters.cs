using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>One queued flight: where it starts and lands, in screen pixels, and what its counter gains on impact.</summary>
public sealed class ExtendableFlyingElementParameters
{
    /// <summary>What the target counter gains when the element lands; 0 once it has landed.</summary>
    public int elementResult;

    public Vector3 startPosition;

    public Vector3 endPosition;

    public ExpendableElementsManager.ExtendableElementTypes type;

    public ExtendablePanelVisual? extendablePanelVisual;

    /// <summary>The icon instead of the kind's own.</summary>
    public Sprite? customSprite;
}
