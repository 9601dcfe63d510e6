using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The China hotel's floors: prop groups, and a panda picture on a lucky draw.</summary>
public sealed class ChinaFloorGenerator : GroupedFloorGenerator
{
    public GameObject? pandaPicture;

    /// <summary>0 gives a 1 in 100 chance, 99 or more always.</summary>
    public float pandaPictureEnableChanceProcent;

    protected override void Start()
    {
        base.Start();
        pandaPicture?.SetActive(pandaPictureEnableChanceProcent >= Random.Range(0, 100));
    }
}
