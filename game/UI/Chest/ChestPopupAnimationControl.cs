using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The likes chest's figure: the common chest's skin or the VIP chest's, which arrives with a shine.</summary>
public sealed class ChestPopupAnimationControl : BoxPopupAnimationControl
{
    public string ShineStateName { get; set; } = "chest_in_vip";

    public string SkeletonDefaultSkinName { get; set; } = "chest";

    public string SkeletonVipSkinName { get; set; } = "vip_chest";

    public override void PlayEnableAnimation()
    {
        SetSkin(SkeletonDefaultSkinName);
        base.PlayEnableAnimation();
    }

    /// <summary>The VIP chest: the pending idle of an opened chest is dropped and the VIP chest shines in.</summary>
    public void PlayShineAnimation()
    {
        SetSkin(SkeletonVipSkinName);
        PlayOneShot(ShineStateName);
    }

    public void SetSkin(string? skinName)
    {
        if (string.IsNullOrEmpty(skinName))
        {
            Log.Error("Attempt to set null or empty Skin name!");
            return;
        }

        if (SkeletonAnimatorUi is not { IsValid: true } figure || !figure.Skeleton.HasSkin(skinName))
        {
            Log.Error("Can't find Skin with <b>" + skinName + "</b> name");
            return;
        }

        figure.Skeleton.SetSkin(skinName);
    }

    /// <summary>The chest window shows its chests itself.</summary>
    protected override void OnBoxEnabled() => SkeletonAnimatorUi?.Initialize();
}
