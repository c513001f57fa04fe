/*
 * Fills and slides in a banner when the emergency manager reports a start, and runs the Leave
 * routine when it reports the end. OnCreate fetches the sliding panel, so it is there before
 * OnFirstFrame subscribes the handlers that use it.
 */
namespace Jumpseat.Game.Interface;

/// <summary>The banner that says what has gone wrong, and leaves with a burst of confetti once it is put right.</summary>
public sealed class EmergencyUIPanelController : Component
{
    const float CheerSeconds = 0.6f;

    public required Label labelText;
    public required Label descriptionText;
    public required UiParticles particle;

    SlidingPanel slidingPanel = null!;

    public void DisplayEmergencyPanel(Emergency emergency)
    {
        labelText.Text = emergency.label;
        descriptionText.Text = emergency.description;
        slidingPanel.ShowPanel(skipAnimation: false);
    }

    public void HideEmergencyPanel() => Run(Leave());

    protected override void OnCreate() => slidingPanel = Node.Require<SlidingPanel>();

    protected override void OnFirstFrame()
    {
        EmergencyManager.instance.EmergencyStartedEvent += DisplayEmergencyPanel;
        EmergencyManager.instance.EmergencyEndedEvent += HideEmergencyPanel;
    }

    IEnumerable<Wait> Leave()
    {
        particle.Play();
        // The banner stays up for 0.6 seconds while the particles play, and only then slides out.
        yield return Wait.Seconds(CheerSeconds);
        slidingPanel.HidePanel(skipAnimation: false);
    }
}
