namespace Jumpseat.Game.Interface;

/// <summary>A card that carries a lock, which its tab sorts by.</summary>
public interface IValidatorProvider
{
    ProductLockValidator GetValidator();

    Node GetTransform();
}
