namespace Jumpseat.Game.Interface;

/// <summary>The offer of the service helper, who takes and serves orders.</summary>
public sealed class ServiceOfferwall : BasePopup<ServiceOfferwall>;
