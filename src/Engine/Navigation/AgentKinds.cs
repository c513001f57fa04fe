namespace Jumpseat.Engine.Navigation;

/// <summary>The kinds of walker that an obstacle can tell apart.</summary>
[Flags]
public enum AgentKinds
{
    Crew = 1,
    Passenger = 2,
    Crowd = 4,
    All = Crew | Passenger | Crowd,
}
