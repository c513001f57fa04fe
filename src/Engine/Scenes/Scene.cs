namespace Jumpseat.Engine.Scenes;

/// <summary>The recipe of a scene.</summary>
/// <param name="Plan">Gives the steps that build one fresh copy; each makes a top-level node. Loading may spread them over frames.</param>
public sealed record Scene(string Name, Func<IReadOnlyList<Func<Node>>> Plan);
