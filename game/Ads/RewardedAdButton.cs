using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Module.Services.Ads;

namespace Liftkeeper.Game;

/// <summary>
/// Keeps the button it sits on taking presses only while a rewarded ad is ready to be shown, so a press always
/// starts an advert. Checked when the button shows and twice a second while it stays shown.
/// </summary>
public sealed class RewardedAdButton : Behaviour
{
    public const float CheckSeconds = 0.5f;

    private Button? button;
    private float nextCheck;

    protected override void Awake() => button = GetComponent<Button>();

    protected override void OnEnable() => Check();

    protected override void Update()
    {
        nextCheck -= Time.UnscaledDeltaTime;
        if (nextCheck <= 0f)
            Check();
    }

    private void Check()
    {
        nextCheck = CheckSeconds;
        if (button is not null)
            button.Interactable = AdsService.Instance?.IsAdReady(AdType.Rewarded) ?? false;
    }
}
