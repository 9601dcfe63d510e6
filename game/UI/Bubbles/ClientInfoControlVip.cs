using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.UI.Bubbles;

/// <summary>
/// The VIP's bubble: a gold star over the number, a gold rim under the ring, a fire mark riding the ring's end as
/// the patience runs down (hidden while it panics), and two thumbs for a delivery in good time.
/// </summary>
public sealed class ClientInfoControlVip : ClientInfoControlClient
{
    public SpriteRenderer? StarSpriteRenderer { get; set; }

    /// <summary>The gold rim drawn under the ring.</summary>
    public SpriteRenderer? ScaleFireElement { get; set; }

    /// <summary>The holder the fire mark turns on, at the bubble's centre.</summary>
    public Transform? FireArrowSubstrate { get; set; }

    public SpriteRenderer? FireArrowSprite { get; set; }

    public SpriteRenderer? SecondFinger { get; set; }

    public override void Init()
    {
        base.Init();
        SetSecondFinger(false);
        SetVipMarks(true);
        SetArrowRotation(0f);
    }

    public override void HideAllElements()
    {
        base.HideAllElements();
        SetSecondFinger(false);
        SetVipMarks(false);
    }

    public override void ActiveAllElements()
    {
        base.ActiveAllElements();
        SetVipMarks(true);
    }

    public override void SetPanicStatus(bool hasPanic, string? floor)
    {
        base.SetPanicStatus(hasPanic, floor);
        if (ScaleFireElement is not null)
            ScaleFireElement.Enabled = !hasPanic;
        if (FireArrowSprite is not null)
            FireArrowSprite.Enabled = !hasPanic;
    }

    public override void SortingLayers(int layerNumber)
    {
        base.SortingLayers(layerNumber);
        if (TextMesh is not null)
            TextMesh.SortingOrder = layerNumber + SORTING_ORDER_OFFSET + 2;
        if (ScaleFireElement is not null)
            ScaleFireElement.SortingOrder = layerNumber + SORTING_ORDER_OFFSET - 1;
        if (FireArrowSprite is not null)
            FireArrowSprite.SortingOrder = layerNumber + SORTING_ORDER_OFFSET + 1;
        if (StarSpriteRenderer is not null)
            StarSpriteRenderer.SortingOrder = layerNumber + SORTING_ORDER_OFFSET + 2;
        if (SecondFinger is not null)
            SecondFinger.SortingOrder = layerNumber + SORTING_ORDER_OFFSET + 1;
    }

    /// <summary>The ring as the guest's, and the fire mark turned to the ring's end.</summary>
    public override void UpdateInfoRadialTime(float time, float timeMax)
    {
        base.UpdateInfoRadialTime(time, timeMax);
        SetArrowRotation(-Angle);
    }

    /// <summary>Two thumbs for a like, none otherwise.</summary>
    public override void AssignAndUpdateClientFinger(bool shouldFingerShown, bool isFlipped, bool isLikeAppear)
    {
        base.AssignAndUpdateClientFinger(shouldFingerShown, isFlipped, isLikeAppear);
        if (!isLikeAppear)
            return;
        bool shown = shouldFingerShown && !isFlipped;
        SetSecondFinger(shown);
        if (shown && SecondFinger is not null && FingerSprites[0] is { } sprite)
            SecondFinger.Sprite = sprite;
    }

    /// <summary>Turns the fire mark's holder by <paramref name="progress"/> degrees in the bubble's plane.</summary>
    public void SetArrowRotation(float progress)
    {
        if (FireArrowSubstrate is not null)
            FireArrowSubstrate.LocalEulerAngles = new Vector3(0f, 0f, -progress);
    }

    private void SetVipMarks(bool shown)
    {
        if (StarSpriteRenderer is not null)
            StarSpriteRenderer.Enabled = shown;
        if (ScaleFireElement is not null)
            ScaleFireElement.Enabled = shown;
        if (FireArrowSprite is not null)
            FireArrowSprite.Enabled = shown;
    }

    private void SetSecondFinger(bool shown)
    {
        if (SecondFinger is not null)
            SecondFinger.Enabled = shown;
    }
}
