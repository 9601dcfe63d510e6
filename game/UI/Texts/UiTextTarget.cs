using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>Lets a localised term write into an interface text.</summary>
public sealed class UiTextTarget(Text text) : ITextTarget
{
    public string Text
    {
        set => text.Content = value;
    }
}
