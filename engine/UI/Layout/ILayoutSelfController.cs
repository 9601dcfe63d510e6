namespace Liftkeeper.Engine.UI;

/// <summary>A controller that sets its own rectangle (a fitter); it runs before the groups on the same object.</summary>
public interface ILayoutSelfController : ILayoutController
{
}
