using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Module.Services.Ads;

namespace Module.Services.UI;

/// <summary>
/// The cross-promotion's picture window. While it is shown, its close button stays hidden behind a block of
/// <see cref="_blockAdTimeMax"/> real seconds (it counts while game time stands still), whose whole seconds left
/// the timer text shows. Closing asks the provider to end the picture; a tap on the picture names the promoted
/// game's store page in the log: this build opens no store.
/// </summary>
public sealed class FakeAdWindow : Behaviour
{
    public float _blockAdTimeMax = 6f;

    private static readonly string[] SecondsText = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    private float _blockCloseWindowTimer;
    private string? _imageURL;

    public QuillonAdsProvider? QlAdProvider { get; set; }

    public Button? CloseAdButton { get; set; }

    public Image? AdImage { get; set; }

    public Text? TimerText { get; set; }

    public Text? CaptionText { get; set; }

    public bool IsShown => GameObject.ActiveSelf;

    public string? ImageUrl => _imageURL;

    public void ShowFakeAd(Sprite? gameImage, string? url, string caption)
    {
        _blockCloseWindowTimer = _blockAdTimeMax;
        if (AdImage is not null)
            AdImage.Sprite = gameImage;
        _imageURL = url;
        if (CaptionText is not null)
            CaptionText.Content = caption;
        TimerText?.GameObject.SetActive(true);
        CloseAdButton?.GameObject.SetActive(false);
        // What the first frame of the block shows: the whole seconds left, truncated.
        ShowSeconds(Math.Max(0, (int)MathF.Ceiling(_blockAdTimeMax) - 1));
        GameObject.SetActive(true);
    }

    /// <summary>The close button.</summary>
    public void HideFakeAd()
    {
        if (QlAdProvider is not null && QlAdProvider.TryHideAd(AdType.Interstitial, null))
            Hide();
    }

    /// <summary>A tap on the picture.</summary>
    public void GoToUrl() => Log.Info("Cross-promotion store page: " + _imageURL + " (this build opens no store).");

    public void Hide() => GameObject.SetActive(false);

    protected override void Update()
    {
        if (_blockCloseWindowTimer <= 0f)
            return;
        _blockCloseWindowTimer -= Time.UnscaledDeltaTime;
        if (_blockCloseWindowTimer > 0f)
        {
            ShowTimer();
            return;
        }

        TimerText?.GameObject.SetActive(false);
        CloseAdButton?.GameObject.SetActive(true);
    }

    private void ShowTimer() => ShowSeconds((int)_blockCloseWindowTimer);

    private void ShowSeconds(int seconds)
    {
        if (TimerText is not null)
            TimerText.Content = seconds < SecondsText.Length ? SecondsText[seconds] : seconds.ToString(CultureInfo.InvariantCulture);
    }
}
