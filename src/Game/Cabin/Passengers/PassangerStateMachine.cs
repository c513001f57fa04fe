namespace Jumpseat.Game.Cabin;

/// <summary>Where a passenger is in their day. Setting the state that was set last does nothing, and tells nobody.</summary>
public sealed class PassangerStateMachine : Component
{
    public enum State
    {
        /// <summary>Not yet given a seat.</summary>
        None,

        /// <summary>Nothing goes into it; a change to it only stands the passenger idle.</summary>
        Idle,
        Boarding,
        Sitting,

        /// <summary>Asked to order, until the meal service ends.</summary>
        Order,
        Disembark,
    }

    public event Action<State>? StateChangedEvent;

    public State currentState { get; private set; }

    public State previousState { get; private set; }

    public State GetCurrentState() => currentState;

    public void ChangeState(State state)
    {
        if (state == previousState)
        {
            return;
        }

        currentState = state;
        StateChangedEvent.Raise(state);
        previousState = currentState;
    }
}
