namespace Ringtoon.App.Services.Rating;

/// <summary>Runs the store's review for <see cref="PanelRating"/>, and opens the store's app where that fails.</summary>
internal sealed class InAppReview : Component
{
    static InAppReview() => RunState.OnReset(() => Instance = null!);

    public static InAppReview Instance { get; private set; } = null!;

    public void StartRequestReview() => RequestReview().Forget();

    protected override void OnWake() => Instance = this;

    private static async Task RequestReview()
    {
        if (await Handset.Current.Kits.Review.Prepare() is not { } review || !await review.Launch())
            StoreLinks.OpenApp();
    }
}
