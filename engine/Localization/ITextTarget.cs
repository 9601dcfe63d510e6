namespace Liftkeeper.Engine;

/// <summary>Anything that shows a text a <see cref="Localize"/> component can write: world text now, interface text later.</summary>
public interface ITextTarget
{
    string Text { set; }
}
