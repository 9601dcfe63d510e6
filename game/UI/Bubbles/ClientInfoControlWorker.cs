/*
 * Draws a worker's bubble, whose icon swells and shrinks for as long as it exists. Start caches
 * the icon's transform, and Update moves one progress value from 0 to 1, flipping direction at
 * each end. Hiding the bubble only disables the renderers; the pulse state is kept.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.UI.Bubbles;

/// <summary>A worker's bubble: the ring and a pulsing worker icon in place of a number.</summary>
public class ClientInfoControlWorker : ClientInfoControl
{
    /// <summary>
    /// Position within the current half of the pulse, from 0 to 1; the direction flag tells which
    /// scale that half starts from.
    /// </summary>
    private float progress;
    private bool isImagePulsarUp = true;
    private Transform? iconTransform;

    public SpriteRenderer? WorkerIcon { get; set; }

    public float ScaleSpeedMultiplier { get; set; } = 1.5f;

    public float StandartScale { get; set; } = 3f;

    public float ScaleMin { get; set; } = 1.5f;

    public override void Init()
    {
        base.Init();
        if (WorkerIcon is not null)
            WorkerIcon.Enabled = true;
    }

    public override void HideAllElements()
    {
        base.HideAllElements();
        if (WorkerIcon is not null)
            WorkerIcon.Enabled = false;
    }

    public override void ActiveAllElements()
    {
        base.ActiveAllElements();
        if (WorkerIcon is not null)
            WorkerIcon.Enabled = true;
    }

    public override void SortingLayers(int layerNumber)
    {
        base.SortingLayers(layerNumber);
        if (WorkerIcon is not null)
            WorkerIcon.SortingOrder = layerNumber + SORTING_ORDER_OFFSET + 1;
    }

    /// <summary>Restarts the pulse in the other direction once it has reached its end.</summary>
    public void DropPulsarProgress()
    {
        if (progress < 1f)
            return;
        progress = 0f;
        isImagePulsarUp = !isImagePulsarUp;
    }

    protected override void Start()
    {
        // The transform is read once here, so an icon assigned afterwards does not pulse, and
        // without one Update returns at once.
        iconTransform = WorkerIcon?.Transform;
        progress = 0f;
    }

    protected override void Update()
    {
        if (iconTransform is null)
            return;
        // Clamping makes each half end exactly on its target scale. At speed 1.5 a half takes
        // about 0.67 seconds; halfway up, the scale is 1.5 + 1.5 * 0.5 = 2.25.
        progress = Math.Clamp(progress + Time.DeltaTime * ScaleSpeedMultiplier, 0f, 1f);
        float from = isImagePulsarUp ? ScaleMin : StandartScale;
        float to = isImagePulsarUp ? StandartScale : ScaleMin;
        float s = from + (to - from) * progress;
        iconTransform.LocalScale = new Vector3(s, s, 0f);
        if (progress >= 1f)
        {
            // The next half starts from the scale this one ended on, so resetting progress and
            // flipping together avoids a jump.
            progress = 0f;
            isImagePulsarUp = !isImagePulsarUp;
        }
    }
}
