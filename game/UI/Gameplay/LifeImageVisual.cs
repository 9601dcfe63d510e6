/*
 * Switches the icon between two states through flags that Update polls: LifeIsOff arms the cross's
 * shrinking, Update carries it out frame by frame and then swaps the sprite, and LifeIsOn cancels
 * it at any point.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>One life icon of the HUD: a heart, or, once lost, a cross that shrinks onto a faded heart.</summary>
public sealed class LifeImageVisual : Behaviour
{
    private const float SmallCrossScaleValue = 0.35f;

    public Image? LifeImage { get; set; }

    public GameObject? Cross { get; set; }

    /// <summary>[0] life, [1] lost.</summary>
    public Sprite?[] LifeSprites { get; set; } = new Sprite?[2];

    /// <summary>Scale lost per second by the cross.</summary>
    public float CrossScaler { get; set; } = 0.5f;

    public bool IsOn { get; private set; } = true;

    /// <summary>
    /// Read only while IsOn is false: true until the cross has reached its final size, after which
    /// Update has nothing left to do.
    /// </summary>
    public bool InProcess { get; private set; } = true;

    public void LifeIsOff()
    {
        IsOn = false;
        InProcess = true;
        if (Cross is not null)
        {
            Cross.SetActive(true);
            // An earlier loss leaves the cross at its small size, so each new one restarts from
            // full scale.
            Cross.Transform.LocalScale = Vector3.One;
        }
    }

    public void LifeIsOn()
    {
        InProcess = true;
        IsOn = true;
        if (LifeImage is not null)
            LifeImage.Sprite = LifeSprites[0];
        Cross?.SetActive(false);
    }

    protected override void Update()
    {
        if (IsOn || !InProcess || Cross is null)
            return;
        Vector3 scale = Cross.Transform.LocalScale;
        float next = scale.X - CrossScaler * Time.DeltaTime;
        // At the default speed, going from 1 to 0.35 takes 0.65 / 0.5 = 1.3 seconds.
        if (next > SmallCrossScaleValue)
        {
            Cross.Transform.LocalScale = new Vector3(next, next, scale.Z);
            return;
        }

        // The last step can overshoot, so the exact final size is set; the lost sprite waits until
        // now, keeping the life sprite under the shrinking cross.
        Cross.Transform.LocalScale = new Vector3(SmallCrossScaleValue, SmallCrossScaleValue, scale.Z);
        if (LifeImage is not null)
            LifeImage.Sprite = LifeSprites[1];
        InProcess = false;
    }
}
