namespace Liftkeeper.Game.Boosters;

/// <summary>Extra patience steps for the guests, shown on the patience colours and the floor info panel.</summary>
public sealed class ExtraPatienceBoosterBehavior : StarterBoosterBehavior
{
    public ExtraPatienceBoosterBehavior()
        : base(Booster.BoosterType.ExtraPatience)
    {
    }

    public FloorInfoPanelControl? FloorInfoPanelControl { get; set; }

    /// <summary>Extra patience steps of a standard guest while the booster is on; the spawner reads it.</summary>
    public int StandartPatienceSteps { get; set; } = 1;

    /// <summary>Extra patience steps of a VIP guest while the booster is on; the VIP guest reads it.</summary>
    public int VipPatienceSteps { get; set; } = 1;

    public override void ActivateBoosterEffect()
    {
        base.ActivateBoosterEffect();
        Scene?.Visitors?.ActivateExtraPatience();
        SetPaletteBoosterActive(true);
        FloorInfoPanelControl?.SetClientIconsList(true);
        SendUseEvents(Type);
    }

    public override void DeactivateBoosterEffect()
    {
        Scene?.Visitors?.DropExtraPatience();
        SetPaletteBoosterActive(false);
        FloorInfoPanelControl?.SetClientIconsList(false);
    }

    private void SetPaletteBoosterActive(bool isBoosterActive)
    {
        if (Scene?.Palette is { } palette)
            palette.IsBoosterActive = isBoosterActive;
    }
}
