namespace Jumpseat.Game.Interface;

/// <summary>The player's three preferences, as they are saved.</summary>
public sealed class SettingsData : SaveData
{
    public bool soundState = true;
    public bool hapticState = true;
    public float sensitivity = 300;
}

/// <summary>Shows, applies and saves the settings. Nothing is written until the player changes one.</summary>
public sealed class SettingsPopUp : BasePopup<SettingsPopUp>
{
    public const string SAVE_NAME = "Settings_data";

    const float KnobOnX = -34;
    const float KnobOffX = -136;

    public required Button soundButton;
    public required Image soundBg;
    public required Image soundCheck;
    public required Button hapticButton;
    public required Image hapticBg;
    public required Image hapticCheck;
    public required Color onColor;
    public required Color offColor;
    public required Slider slider;
    public required Label sensitivityTmp;

    public SettingsData data { get; private set; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        soundButton.TappedEvent += ToggleSound;
        hapticButton.TappedEvent += ToggleHaptics;
        slider.ValueChangedEvent += ChangeSensitivity;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        data = SaveUtility.LoadFromDisk<SettingsData>(SAVE_NAME) ?? new SettingsData();
        SetButtonSprite(data.soundState, soundBg, soundCheck);
        SetButtonSprite(data.hapticState, hapticBg, hapticCheck);
        GlobalAudioManager.instance.SetGlobalSoundState(data.soundState);
        slider.SetValueSilently(data.sensitivity);

        // A stored value that the slider can't set, as a damaged file may hold, is taken at the nearest end of its range.
        data.sensitivity = slider.Value;
        ApplySensitivity();
    }

    void ToggleSound()
    {
        data.soundState = !data.soundState;
        SetButtonSprite(data.soundState, soundBg, soundCheck);
        GlobalAudioManager.instance.SetGlobalSoundState(data.soundState);
        Save();
    }

    void ToggleHaptics()
    {
        data.hapticState = !data.hapticState;
        SetButtonSprite(data.hapticState, hapticBg, hapticCheck);
        HapticManager.SetHapticState(data.hapticState);
        Save();
    }

    void ChangeSensitivity(float value)
    {
        data.sensitivity = value;
        ApplySensitivity();
        Save();
    }

    void ApplySensitivity()
    {
        PlayerAimManager.instance.sensitivity = data.sensitivity;
        sensitivityTmp.Text = $"{data.sensitivity}";
    }

    void SetButtonSprite(bool state, Image bg, Image check)
    {
        bg.Color = check.Color = state ? onColor : offColor;

        // On real time, because this popup stops the game's.
        check.Rect.SlideX(state ? KnobOnX : KnobOffX, 0.2f).Eased(Ease.Linear).InRealTime();
    }

    void Save() => SaveUtility.SaveToDisk(data, SAVE_NAME);
}
