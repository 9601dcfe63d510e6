using Liftkeeper.Engine;
using Module.Services.Sdk;

namespace Liftkeeper.Game;

/// <summary>
/// The settings: sound, music, vibration (hidden), notifications and interest-based ads. The switches act at once;
/// the ads choice is handed to the ad network each time the window is hidden.
/// </summary>
public class OptionsPanel : MenuWindow
{
    public const string InterestAdsKey = "InterestAds";

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private bool isSoundEnabled;
    private bool isMusicEnabled;
    private bool isVibrationEnabled;
    private bool isNotificationsEnabled;
    private bool isInterestAds;

    public OptionsButtonVisual? SoundButton { get; set; }

    public OptionsButtonVisual? MusicButton { get; set; }

    public OptionsButtonVisual? VibrationButton { get; set; }

    public OptionsButtonVisual? NotificationsButton { get; set; }

    public ToggleVisual? AdsToggle { get; set; }

    /// <summary>The stored choice of interest-based ads.</summary>
    public static bool IsInterestAds
    {
        get => Prefs.GetInt(InterestAdsKey, 1) > 0;
        set => Prefs.SetInt(InterestAdsKey, value ? 1 : 0);
    }

    /// <summary>The ads choice as the window shows it, until the window is hidden.</summary>
    public bool IsInterestAdsShown => isInterestAds;

    protected static AudioManager? Audio => AudioManager.Instance;

    protected override void Awake()
    {
        SoundButton?.Button?.OnClick.AddListener(SoundButtonClick);
        MusicButton?.Button?.OnClick.AddListener(MusicButtonClick);
        VibrationButton?.Button?.OnClick.AddListener(VibrationButtonClick);
        NotificationsButton?.Button?.OnClick.AddListener(NotificationsButtonClick);
        AdsToggle?.Toggle?.OnValueChanged.AddListener(_ => SetAdsSettings());
    }

    protected override void Start() => VibrationButton?.GameObject.SetActive(false);

    public override void OpenPanel()
    {
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayStandartSound();
        RunOpeningSteps();
        base.OpenPanel();
    }

    public override void ClosePanel()
    {
        if (!IsOpened)
            return;
        Audio?.MusicLower(false);
        base.ClosePanel();
    }

    /// <summary>The hide of the window commits the ads choice.</summary>
    public override void Closed()
    {
        base.Closed();
        CommitAdsSettings();
    }

    /// <summary>Every switch shows its stored state.</summary>
    public void LoadOptionsParameters()
    {
        isSoundEnabled = Audio?.Settings.IsSounds ?? true;
        isMusicEnabled = Audio?.Settings.IsMusic ?? true;
        isVibrationEnabled = saveAndLoad.LoadVibrationStatus() > 0;
        isNotificationsEnabled = saveAndLoad.LoadNotificationsStatus() > 0;
        UpdateSoundButton();
        UpdateMusicButton();
        UpdateVibrationButton();
        UpdateNotificationsButton();
        isInterestAds = IsInterestAds;
        UpdateAdsToggle();
    }

    public virtual void SoundButtonClick()
    {
        if (SoundButton is null)
            return;
        VibrationManager.instance?.VibrationButtonClick();
        isSoundEnabled = !isSoundEnabled;
        UpdateSoundButton();
        Audio?.ToggleSounds(isSoundEnabled, true);
        if (isSoundEnabled)
            UiButtonSounds?.PlayStandartSound();
    }

    public virtual void MusicButtonClick()
    {
        if (MusicButton is null)
            return;
        isMusicEnabled = !isMusicEnabled;
        UpdateMusicButton();
        Audio?.ToggleMusic(isMusicEnabled, true);
        UiButtonSounds?.PlayStandartSound();
    }

    public virtual void VibrationButtonClick()
    {
        if (VibrationButton is null)
            return;
        VibrationManager.instance?.VibrationActivator();
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayStandartSound();
        isVibrationEnabled = !isVibrationEnabled;
        UpdateVibrationButton();
    }

    public virtual void NotificationsButtonClick()
    {
        if (NotificationsButton is null)
            return;
        UiButtonSounds?.PlayStandartSound();
        isNotificationsEnabled = !isNotificationsEnabled;
        saveAndLoad.SaveNotificationsStatus(isNotificationsEnabled);
        UpdateNotificationsButton();
    }

    /// <summary>The ads toggle's change: the shown choice follows the toggle; it is stored when the window hides.</summary>
    public virtual void SetAdsSettings()
    {
        if (AdsToggle?.Toggle is not { } toggle)
            return;
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayStandartSound();
        isInterestAds = toggle.IsOn;
        AdsToggle.OnToggleChanged(toggle.IsOn);
    }

    public virtual void UpdateNotificationsButton() => Show(NotificationsButton, isNotificationsEnabled);

    public virtual void UpdateVibrationButton() => Show(VibrationButton, isVibrationEnabled);

    public virtual void UpdateMusicButton() => Show(MusicButton, isMusicEnabled);

    public virtual void UpdateSoundButton() => Show(SoundButton, isSoundEnabled);

    public virtual void UpdateAdsToggle() => AdsToggle?.SetToggle(isInterestAds);

    /// <summary>What an opening does besides the window's move: the switches loaded, the music lowered.</summary>
    protected void RunOpeningSteps()
    {
        NeededPanelCanvas?.GameObject.SetActive(true);
        LoadOptionsParameters();
        Audio?.MusicLower(true);
    }

    // The stored choice, and the ad network told: no sale of data without consent, consent with it.
    private void CommitAdsSettings()
    {
        IsInterestAds = isInterestAds;
        LocalAdNetwork network = LocalAdNetwork.Current;
        network.SetDoNotSell(!isInterestAds);
        network.SetHasUserConsent(isInterestAds);
    }

    private static void Show(OptionsButtonVisual? button, bool isOn)
    {
        if (button is null)
            return;
        if (isOn)
            button.SwitchOn();
        else
            button.SwitchOff();
    }
}
