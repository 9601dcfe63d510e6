/*
 * Plays a short flash when the robot's floor changes, on top of the guest bubble's usual drawing.
 * ActivateFlashEffect writes the new number while its text object is off, then shows the flash;
 * Update advances the timer, and DeactivateFlashEffect swaps the flash for the number. The active
 * flag gates the timer, so an idle bubble only refreshes its colours.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.UI.Bubbles;

/// <summary>The robot's bubble: when its wanted floor changes, a flash bursts behind the new number for half a second.</summary>
public sealed class ClientInfoControlStandartCyberRobot : ClientInfoControlClient
{
    private bool isEffectActive;
    private float flashEffectTimer;

    public SpriteRenderer? FlashIcon { get; set; }

    public Vector2 StartFlashScale { get; set; } = new(2f, 2f);

    public Vector2 EndFlashScale { get; set; } = new(3.5f, 3.5f);

    public float EffectTimeMultiplier { get; set; } = 2f;

    public float EffectProcessTimeMax { get; set; } = 1f;

    public bool IsEffectActive => isEffectActive;

    public override void SortingLayers(int layerNumber)
    {
        base.SortingLayers(layerNumber);
        if (FlashIcon is not null)
            FlashIcon.SortingOrder = layerNumber + SORTING_ORDER_OFFSET + 1;
    }

    /// <summary>Shows the new floor (index) under a flash that grows and holds; a second start begins again.</summary>
    public void ActivateFlashEffect(int newFloorNumber)
    {
        TextMesh?.GameObject.SetActive(false);
        // The floor index is zero-based, so index 4 reads "5"; the text waits on the inactive
        // object until the flash ends.
        UpdateTextMesh(newFloorNumber + 1);
        if (FlashIcon is not null)
        {
            FlashIcon.GameObject.SetActive(true);
            FlashIcon.Transform.LocalScale = new Vector3(StartFlashScale, 0f);
            FlashIcon.Color = Color.White;
        }

        flashEffectTimer = 0f;
        isEffectActive = true;
    }

    public void DeactivateFlashEffect()
    {
        TextMesh?.GameObject.SetActive(true);
        FlashIcon?.GameObject.SetActive(false);
        isEffectActive = false;
    }

    protected override void Update()
    {
        base.Update();
        if (!isEffectActive)
            return;
        // The timer runs in scaled seconds: at multiplier 2 it reaches the limit of 1 after half a
        // second.
        flashEffectTimer += Time.DeltaTime * EffectTimeMultiplier;
        if (flashEffectTimer >= EffectProcessTimeMax)
        {
            DeactivateFlashEffect();
            flashEffectTimer = 0f;
        }
        else if (flashEffectTimer <= EffectProcessTimeMax * 0.5f && FlashIcon is not null)
        {
            // Growth covers only the first half of the timer. With the defaults t goes from 0 to
            // 0.5, so the scale rises from 2 to about 2.75 and then stays there.
            float t = Math.Clamp(flashEffectTimer * EffectProcessTimeMax, 0f, 1f);
            FlashIcon.Transform.LocalScale = new Vector3(StartFlashScale + (EndFlashScale - StartFlashScale) * t, 0f);
        }
    }
}
