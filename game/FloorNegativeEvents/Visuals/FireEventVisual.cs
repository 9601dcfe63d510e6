/*
 * Runs a fire through two timed phases, Flames and Smoke, which Update advances with the frame
 * time. ActivateVisual shows the flame objects and starts the growth. DeactivateVisual lays smoke
 * over them and starts the smoke count, at whose end both are hidden and isActive is cleared.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A fire: the flames grow to full height in a second; on leaving, smoke covers them for
/// <see cref="SMOKE_EFFECT"/> seconds and the visual is free when it clears. A fire lit again while its smoke
/// still rises starts over from bare flames.
/// </summary>
public sealed class FireEventVisual : FloorEventVisual
{
    public const float SMOKE_EFFECT = 1.0f;

    private Phase phase;
    /// <summary>
    /// A 0 to 1 fraction of full height during Flames, but elapsed seconds during Smoke; the start
    /// of either phase zeroes it.
    /// </summary>
    private float progress;

    private enum Phase
    {
        /// <summary>
        /// Covers both an unlit fire and one burning at full height; isActive tells them apart.
        /// </summary>
        None,
        Flames,
        Smoke,
    }

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.RichFire;

    public GameObject[] Smokes { get; set; } = Array.Empty<GameObject>();

    public Transform[] Fires { get; set; } = Array.Empty<Transform>();

    public float MaxFlameScale { get; set; } = 0.7f;

    public bool IsSmoking => phase == Phase.Smoke;

    public override void Initialize()
    {
        phase = Phase.None;
        foreach (Transform flame in Fires)
            SetScale(flame, MaxFlameScale, 0f);
        SetSmokes(false);
        isActive = false;
    }

    public override void ActivateVisual()
    {
        // Needed because the Flames phase does not touch the smoke: without this, smoke from an
        // unfinished leaving would stay on over the new fire.
        if (phase != Phase.None)
        {
            phase = Phase.None;
            SetFlames(false);
            SetSmokes(false);
        }

        base.ActivateVisual();
        SetFlames(true);
        progress = 0f;
        phase = Phase.Flames;
    }

    public override void DeactivateVisual()
    {
        base.DeactivateVisual();
        SetSmokes(true);
        progress = 0f;
        phase = Phase.Smoke;
    }

    protected override void Update()
    {
        switch (phase)
        {
            case Phase.Flames:
                progress = Math.Clamp(progress + Time.DeltaTime, 0f, 1f);
                // Width stays at the maximum while height follows progress: 0.25 s in, 0.7 * 0.25
                // gives a y scale of 0.175.
                foreach (Transform flame in Fires)
                    SetScale(flame, MaxFlameScale, MaxFlameScale * progress);
                if (progress >= 1f)
                    phase = Phase.None;
                break;
            case Phase.Smoke:
                progress += Time.DeltaTime;
                if (progress < SMOKE_EFFECT)
                    break;
                SetFlames(false);
                SetSmokes(false);
                phase = Phase.None;
                isActive = false;
                break;
        }
    }

    private void SetFlames(bool shown)
    {
        foreach (Transform flame in Fires)
            flame.GameObject.SetActive(shown);
    }

    private void SetSmokes(bool shown)
    {
        foreach (GameObject smoke in Smokes)
            smoke.SetActive(shown);
    }
}
