/*
 * Plays both parts of the review flow: Prepare hands out this same object as the prepared review,
 * and Launch shows the card and ends its task when a button is pressed. The star row reports each
 * choice through a callback into a local of Launch, which Submit then writes to the journal.
 */
using Material.Icons;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.UI;
using Ringtoon.Platform.Analytics;

namespace Ringtoon.Platform.Review;

/// <summary>Takes a review on a card of the phone's own. It goes to the journal, since there is no store to send it to.</summary>
public sealed class HouseReview(EventJournal journal) : IReviewKit, IPreparedReview
{
    private const int MostStars = 5;
    private const float StarSize = 132;

    /// <summary>When cleared, no review can be prepared or launched, as on a phone without the store.</summary>
    public bool IsAvailable { get; set; } = true;

    public Task<IPreparedReview?> Prepare()
    {
        var prepared = new TaskCompletionSource<IPreparedReview?>();
        // IsAvailable is read when the answer is given, not when Prepare is called.
        Later.Run(() => prepared.SetResult(IsAvailable ? this : null));
        return prepared.Task;
    }

    public Task<bool> Launch()
    {
        var finished = new TaskCompletionSource<bool>();
        // Matches the row's first state, so submitting without touching a star records five.
        var stars = MostStars;
        if (IsAvailable)
        {
            // Both buttons end with true, which says that the card was shown, not that a review
            // was given.
            SystemCard.Show("Rate this app", "Tap a star to change your rating. It stays on this device.",
                [("Submit review", Submit), ("Not now", () => finished.SetResult(true))],
                row => AddStars(row, chosen => stars = chosen));
        }
        else
        {
            Later.Run(() => finished.SetResult(false));
        }

        return finished.Task;

        void Submit()
        {
            journal.Record("store", "review", ("stars", stars));
            finished.SetResult(true);
        }
    }

    private static void AddStars(SceneObject row, Action<int> chosen)
    {
        var stars = new Image[MostStars];
        // Each pass has its own count for the button to capture; the variable of a for loop would
        // be shared by all the stars.
        foreach (var count in Enumerable.Range(1, MostStars))
        {
            // Centres the row on its middle star: the offsets run from (1 - 3) * 132 = -264
            // through 0 to 264.
            var place = Place.Center(StarSize, StarSize, x: (count - (MostStars + 1) / 2f) * StarSize);
            stars[count - 1] = row.AddChild($"Review star {count}", place, new Image { Color = SystemStyle.Accent });
            stars[count - 1].SceneObject.Add(new Button { Clicked = () => Choose(count) });
        }

        // Comes after the loop because Choose sets the sprite of every star in the array.
        Choose(MostStars);

        void Choose(int count)
        {
            chosen(count);
            for (var i = 0; i < MostStars; i++)
                stars[i].Sprite = Sprite.Icon(i < count ? MaterialIconKind.Star : MaterialIconKind.StarOutline);
        }
    }
}
