namespace Jumpseat.Game.Interface;

/// <summary>The offer of the control helper, who sees to bins, seats and trash.</summary>
public sealed class ControlOfferwall : BasePopup<ControlOfferwall>;
