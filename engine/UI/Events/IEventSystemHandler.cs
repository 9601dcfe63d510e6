namespace Liftkeeper.Engine.UI;

/// <summary>Marks a component that takes pointer or selection events; events go to the nearest one up the hierarchy.</summary>
public interface IEventSystemHandler
{
}
