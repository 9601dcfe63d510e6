using Liftkeeper.Engine;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game.UI.Bubbles;

/// <summary>
/// The bubble over a visitor: a patience ring whose angle (0 empty … 360 full) and colours the visitor code sets.
/// It holds no game state; it changes only when told.
/// </summary>
public class ClientInfoControl : Behaviour
{
    public const int FULL_RADIAL = 360;
    public const int SORTING_ORDER_OFFSET = 200;

    private int individualOrderInLayer;
    private int sortingOrder;

    /// <summary>The ring's renderer; its sprite draws the radial fill.</summary>
    public SpriteRenderer? ClientInfoRadial { get; set; }

    /// <summary>The ring's angle in degrees (the shader's "_Angle").</summary>
    public float Angle { get; private set; } = FULL_RADIAL;

    /// <summary>The spawner's value for this member; reading it hands it out and moves it on.</summary>
    public int IndividualOrderInLayer
    {
        get => individualOrderInLayer++;
        set => individualOrderInLayer = value;
    }

    /// <summary>The visitor's drawing order plus the bubble's offset.</summary>
    public int SortingOrder => sortingOrder + SORTING_ORDER_OFFSET;

    protected PatienceRingSprite? Ring => ClientInfoRadial?.Sprite as PatienceRingSprite;

    public virtual void Init() => SetAngle(FULL_RADIAL);

    public virtual void SetActiveClientInfo(Color colorBase, Color colorRadial)
    {
        SetRingEnabled(true);
        SetClientInfoColor(colorBase, colorRadial);
    }

    public virtual void HideAllElements() => SetRingEnabled(false);

    public virtual void ActiveAllElements() => SetRingEnabled(true);

    public virtual void SortingLayers(int layerNumber)
    {
        sortingOrder = layerNumber;
        if (ClientInfoRadial is not null)
            ClientInfoRadial.SortingOrder = layerNumber + SORTING_ORDER_OFFSET;
    }

    /// <summary>Worker bubbles keep their own colours.</summary>
    public virtual void SetClientInfoColor(Color colorBase, Color colorRadial)
    {
    }

    /// <summary>The ring shows <paramref name="time"/> of <paramref name="timeMax"/>.</summary>
    public virtual void UpdateInfoRadialTime(float time, float timeMax) => SetAngle(RadialAngle(time, timeMax));

    /// <summary>An empty ring, shown: a new countdown starts.</summary>
    public void SetInfoRadialPanel()
    {
        SetRingEnabled(true);
        SetAngle(0f);
    }

    public void SetProgressBaseSprite() => SetRingEnabled(true);

    public void HideProgressBaseSprite() => SetRingEnabled(false);

    protected static float RadialAngle(float time, float timeMax) => time / (timeMax / 100f) / 100f * FULL_RADIAL;

    protected void SetAngle(float angle)
    {
        Angle = float.IsFinite(angle) ? angle : 0f;
        if (Ring is { } ring)
            ring.Fraction = Angle / FULL_RADIAL;
    }

    protected void SetRingEnabled(bool enabled)
    {
        if (ClientInfoRadial is not null)
            ClientInfoRadial.Enabled = enabled;
    }
}
