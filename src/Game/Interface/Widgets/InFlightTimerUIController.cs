namespace Jumpseat.Game.Interface;

/// <summary>Shows a phase of the flight and the time left in it.</summary>
public sealed class InFlightTimerUIController : MonoSingleton<InFlightTimerUIController>
{
    public required Label timerText;
    public required Label phaseTypeText;
    public required Node timerHolder;
    public required Node phase;

    public void SetPhase(string phase) => phaseTypeText.Text = phase;

    public void UpdateTimerText(float remainingTime) => timerText.Text = $"{MathF.Floor(remainingTime / 60):00}:{MathF.Floor(remainingTime % 60):00}";
}
