namespace Jumpseat.Engine.Navigation;

/// <summary>A walkable point, and the island that it is on.</summary>
readonly record struct Spot(Island Island, Flat Point);
