namespace Jumpseat.Services;

public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}

/// <summary>The store's answer to a request, and the ticket for launching its prompt.</summary>
public sealed record ReviewRequest(ReviewError Error);

/// <summary>The store's prompt to rate the game.</summary>
public interface IReviewPrompt
{
    Task<ReviewRequest> Request();

    Task<ReviewError> Launch(ReviewRequest request);
}

/// <summary>There is no store, so there is nothing to show and nothing to fail.</summary>
public sealed class EmbeddedReviewPrompt : IReviewPrompt
{
    public Task<ReviewRequest> Request() => Task.FromResult(new ReviewRequest(ReviewError.None));

    public Task<ReviewError> Launch(ReviewRequest request) => Task.FromResult(ReviewError.None);
}
