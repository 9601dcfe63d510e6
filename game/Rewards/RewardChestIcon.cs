using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// One reward shown in the chest and gift windows: its icon and count, and a gentle bob up and down once it has landed,
/// over a few pixels of the screen's height.
/// </summary>
public class RewardChestIcon : RewardVisual
{
    private Vector3 upPosition;
    private Vector3 downPosition;

    public Image? RewardIcon { get; set; }

    public Sprite? Money { get; set; }

    public List<(Booster.BoosterType Type, Sprite Sprite)> BoosterSprites { get; } = new();

    /// <summary>The bob's reach up and down, in screen heights.</summary>
    public float StepXCoord { get; set; } = 0.002f;

    /// <summary>Pixels per second of the bob.</summary>
    public float MoveSpeed { get; set; } = 10f;

    public bool HasActive { get; private set; }

    public bool HasUp { get; private set; } = true;

    public void SetMoneySprite() => SetSprite(Money);

    public void SetBoosterSprite(Booster.BoosterType type)
    {
        foreach ((Booster.BoosterType key, Sprite sprite) in BoosterSprites)
        {
            if (key == type)
            {
                SetSprite(sprite);
                return;
            }
        }

        Log.Error("Booster's sprite not found. Booster : " + type);
    }

    public void SetSprite(Sprite? sprite)
    {
        if (RewardIcon is not null)
            RewardIcon.Sprite = sprite;
    }

    /// <summary>Starts the bob about where the icon stands now.</summary>
    public void ActivateAnimation()
    {
        Vector3 reach = Vector3.UnitY * (Screen.Height * StepXCoord);
        upPosition = Transform.Position + reach;
        downPosition = Transform.Position - reach;
        HasActive = true;
        HasUp = true;
    }

    /// <summary>Ends the bob; the icon stays where it is.</summary>
    public void StopAnimate() => HasActive = false;

    protected override void Update()
    {
        if (!HasActive)
            return;
        Vector3 position = Transform.Position;
        position.Y += (HasUp ? MoveSpeed : -MoveSpeed) * Time.DeltaTime;
        if (HasUp && position.Y >= upPosition.Y)
        {
            position = upPosition;
            HasUp = false;
        }
        else if (!HasUp && position.Y <= downPosition.Y)
        {
            position = downPosition;
            HasUp = true;
        }

        Transform.Position = position;
    }
}
