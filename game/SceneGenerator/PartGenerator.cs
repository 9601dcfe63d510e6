using Liftkeeper.Engine;

namespace Liftkeeper.Game.SceneGenerator;

/// <summary>A generator of one building part; it takes its object's template loader when none was set.</summary>
public abstract class PartGenerator : Behaviour
{
    public HotelResourcesLoader? resources;

    protected HotelResourcesLoader? Resources => resources ??= GetComponent<HotelResourcesLoader>();
}
