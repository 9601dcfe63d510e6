/*
 * Switches one worker figure between two skins by rebuilding it, and keeps in IsWitch which was
 * asked for last. IsWitch is false until SetWitchSkin is first called.
 */
namespace Liftkeeper.Game.Animation;

public sealed class MagicWitchAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "witch_transformation";

    public string WitchSkinName { get; set; } = "witch";

    public string ElementalSkinName { get; set; } = "elemental";

    public bool IsWitch { get; private set; }

    /// <summary>Makes the skin the figure's initial one and rebuilds the figure so it shows at once.</summary>
    public void SetSkin(string skinName)
    {
        if (VisitorAnimation is null)
            return;
        VisitorAnimation.InitialSkinName = skinName;
        VisitorAnimation.Initialize(overwrite: true);
    }

    public void SetWitchSkin()
    {
        SetSkin(WitchSkinName);
        // Set even without a figure, since SetSkin then returns quietly.
        IsWitch = true;
    }

    public void SetElementalSkin()
    {
        SetSkin(ElementalSkinName);
        IsWitch = false;
    }
}
