/*
 * Swaps the guest's floor number for a sleep icon by switching their game objects, whereas the
 * base class shows and hides the number through its renderer's Enabled. The two switches are
 * independent, so the number is visible only when both allow it.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.UI.Bubbles;

/// <summary>The sleeper's bubble: while it sleeps a "Zz" icon stands in place of the number.</summary>
public sealed class ClientInfoControlStandartSleeper : ClientInfoControlClient
{
    /// <summary>
    /// Read by SetTextMesh to decide whether the number's object may be on; HideAllElements leaves
    /// it unchanged.
    /// </summary>
    private bool isSleepIconActive;

    public SpriteRenderer? SleepIcon { get; set; }

    public bool IsSleepIconActive => isSleepIconActive;

    public override void Init()
    {
        base.Init();
        SleepIcon?.GameObject.SetActive(false);
        isSleepIconActive = false;
    }

    public override void HideAllElements()
    {
        base.HideAllElements();
        SleepIcon?.GameObject.SetActive(false);
    }

    public override void SortingLayers(int layerNumber)
    {
        base.SortingLayers(layerNumber);
        if (SleepIcon is not null)
            SleepIcon.SortingOrder = layerNumber + SORTING_ORDER_OFFSET + 1;
    }

    public override void SetTextMesh()
    {
        base.SetTextMesh();
        // The base call has just switched the text object on, so this must follow it to keep a
        // sleeper's number hidden.
        TextMesh?.GameObject.SetActive(!isSleepIconActive);
    }

    public void ActivateSleepIcon()
    {
        TextMesh?.GameObject.SetActive(false);
        SleepIcon?.GameObject.SetActive(true);
        isSleepIconActive = true;
    }

    public void DeactivateSleepIcon()
    {
        TextMesh?.GameObject.SetActive(true);
        SleepIcon?.GameObject.SetActive(false);
        isSleepIconActive = false;
    }
}
