namespace Ringtoon.Platform.Review;

/// <summary>The store's way of taking a review without leaving the app.</summary>
public interface IReviewKit
{
    /// <summary>Ends, on the main thread, with a review that can be launched, or with none when the store can't take one.</summary>
    Task<IPreparedReview?> Prepare();
}

/// <summary>A review that the store is ready to take.</summary>
public interface IPreparedReview
{
    /// <summary>Ends, on the main thread, when the user is done; with false when the review could not be shown.</summary>
    Task<bool> Launch();
}
