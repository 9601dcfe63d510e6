using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The likes bar's chest effects: the button's entrance with confetti, and the chest that wiggles while it waits.</summary>
public sealed class ChestRewardMainMenuEffectsControl : Behaviour
{
    public Animator? PanelAnimator { get; set; }

    public Animator? ChestAnimator { get; set; }

    public UiConfetti? ConfettiParticles { get; set; }

    public string PanelAnimationName { get; set; } = "Open";

    /// <summary>The chest's states while it waits: still, then active.</summary>
    public string[] ChestAnimationNames { get; set; } = { "Deactive", "Active" };

    /// <summary>The trigger that lets the active chest go back to still.</summary>
    public string ChestExitTrigger { get; set; } = "CanExit";

    public bool IsChestActive { get; private set; }

    /// <summary>The chest button arrives: confetti, its entrance, and the chest starts to wiggle.</summary>
    public void PreparePanelAnimation()
    {
        ConfettiParticles?.Play();
        PlayPanelAnimation();
        IsChestActive = true;
        PlayChestAnimation();
    }

    public void PlayPanelAnimation() => PanelAnimator?.Play(PanelAnimationName);

    public void PlayChestAnimation() => ChestAnimator?.Play(ChestAnimationNames[1]);

    public void StopChestAnimation()
    {
        ChestAnimator?.SetTrigger(ChestExitTrigger);
        IsChestActive = false;
    }

    protected override void OnEnable() => ChestAnimator?.Play(ChestAnimationNames[IsChestActive ? 1 : 0]);
}
