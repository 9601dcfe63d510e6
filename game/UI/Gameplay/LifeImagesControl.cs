using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The HUD's three life icons: one goes out per life lost in the level, and a second chance lights the third again.</summary>
public sealed class LifeImagesControl : Behaviour
{
    public AudioSource? LifeLost { get; set; }

    public LifeImageVisual[] LifeImages { get; set; } = Array.Empty<LifeImageVisual>();

    protected override void Awake()
    {
        if (GameControl.Current is { } game)
            game.onSecondChance += ReturnLifeImages;
    }

    protected override void OnDestroy()
    {
        if (GameControl.Current is { } game)
            game.onSecondChance -= ReturnLifeImages;
    }

    /// <summary>The first icon still on goes out.</summary>
    public void LostOneLife()
    {
        foreach (LifeImageVisual life in LifeImages)
        {
            if (!life.IsOn)
                continue;
            life.LifeIsOff();
            if (LifeLost is not null)
            {
                LifeLost.Time = 0f;
                LifeLost.Play();
            }

            return;
        }
    }

    public void ReturnLifeImages()
    {
        if (LifeImages.Length >= 3)
            LifeImages[2].LifeIsOn();
    }
}
