namespace Scopeward.Platform.Review;

/// <summary>How a step of the review flow ended.</summary>
public enum ReviewError { NoError, RequestFailed, LaunchFailed }

/// <summary>The store's leave to show its sheet once.</summary>
public sealed class ReviewInfo
{
    internal bool IsUsed { get; set; }
}

/// <summary>The stand-in for the store's in-app review (section "review"). A submitted rating goes to outbox/review.jsonl.</summary>
public sealed class ReviewManager() : StandIn("review")
{
    public Outbox Outbox { get; } = new("review");

    public async Task<(ReviewError Error, ReviewInfo? Info)> RequestReviewFlow()
    {
        await AnswerAsync();
        return Fails ? (ReviewError.RequestFailed, null) : (ReviewError.NoError, new ReviewInfo());
    }

    /// <summary>Completes when the sheet has closed. As with a real store, the game is not told what the player did.</summary>
    public Task<ReviewError> LaunchReviewFlow(ReviewInfo info)
    {
        if (Fails || info.IsUsed)
            return Task.FromResult(ReviewError.LaunchFailed);

        info.IsUsed = true;
        var closed = new TaskCompletionSource<ReviewError>();
        Show<ReviewSheet>(ReviewSheet.Template).Present(stars =>
        {
            if (stars > 0)
                Outbox.Append("rating", new { stars });
            closed.SetResult(ReviewError.NoError);
        });
        return closed.Task;
    }
}
