namespace Jumpseat.Game.Interface;

/// <summary>Holds goods buttons for the seats. Nothing reads it yet.</summary>
public sealed class SeatMenuButtonsManager : MonoSingleton<SeatMenuButtonsManager>
{
    public List<PurchaseableButton> seatbuttons = [];
}
