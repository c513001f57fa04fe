/*
 * Looks up the sibling components of a passenger once, at creation, and hands them out through
 * properties that others can only read. Siblings use them in their own OnCreate, for instance to
 * subscribe to the movement's stop event. Until this OnCreate has run, each property is null
 * despite its non-nullable type.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The way from one part of a passenger to the others. It must come first on the passenger, so that the rest find it filled.</summary>
public sealed class PassangerAccessor : Component
{
    public PassangerController controller { get; private set; } = null!;

    public PassangerStateMachine stateMachine { get; private set; } = null!;

    public PassangerMovementController movement { get; private set; } = null!;

    public PassangerAnimatorController animator { get; private set; } = null!;

    public PassangerMeshController meshController { get; private set; } = null!;

    public PassangerBoardingAndDisembarkController passangerBoarding { get; private set; } = null!;

    public PassangerSicknessController passangerSickness { get; private set; } = null!;

    public PassangerOrderController passangerOrder { get; private set; } = null!;

    /// <summary>The bubble over the passenger's head.</summary>
    public PassangerOrderCanvasController passangerOrderCanvas { get; private set; } = null!;

    /// <summary>
    /// Stores references only. The siblings' own OnCreate may not have run yet, so nothing here may
    /// rely on what they set up there.
    /// </summary>
    protected override void OnCreate()
    {
        controller = Node.Require<PassangerController>();
        stateMachine = Node.Require<PassangerStateMachine>();
        movement = Node.Require<PassangerMovementController>();
        animator = Node.Require<PassangerAnimatorController>();
        meshController = Node.Require<PassangerMeshController>();
        passangerBoarding = Node.Require<PassangerBoardingAndDisembarkController>();
        passangerSickness = Node.Require<PassangerSicknessController>();
        passangerOrder = Node.Require<PassangerOrderController>();
        passangerOrderCanvas = Node.Require<PassangerOrderCanvasController>();
    }
}
