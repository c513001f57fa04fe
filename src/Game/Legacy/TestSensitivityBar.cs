using System.Globalization;

namespace Jumpseat.Game.Cabin;

/// <summary>A slider for trying out the look sensitivity, which it sets as it moves.</summary>
public sealed class TestSensitivityBar : Component
{
    public required Slider slider;
    public required Label tmp;

    protected override void OnCreate()
    {
        slider.ValueChangedEvent += OnValueChanged;
        ShowValue(slider.Value);
    }

    protected override void OnFirstFrame() => PlayerAimManager.instance.sensitivity = slider.Value;

    void OnValueChanged(float value)
    {
        PlayerAimManager.instance.sensitivity = value;
        ShowValue(value);
    }

    void ShowValue(float value) => tmp.Text = $"sensitivity: {value.ToString(CultureInfo.InvariantCulture)}";
}

/// <summary>A place for a dead-zone control that was never made.</summary>
public sealed class TestDeadZoneBar : Component;

/// <summary>A trash bag of an older design; the player's bag now lives with the camera look.</summary>
public sealed class ThrashBagController : Component;
