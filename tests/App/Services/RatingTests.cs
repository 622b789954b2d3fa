/*
 * Takes the rating prompts through their outcomes: feedback for few stars, a review for five, and
 * the store page when no review can be launched. Most tests reach the prompt through
 * AtStoppingPoint, which turns asking on and calls CheckShowRate. RateManager.I drives the first
 * prompt and keeps its state in the phone's store, so a restart shows what was remembered. The
 * last test builds the second screen by hand, since it has its own show condition.
 */
using Brixa.Rate;
using Ringtoon.App.Content.Layouts;
using Ringtoon.App.Services.Ads;
using Ringtoon.App.Services.Rating;
using Ringtoon.Platform;
using Ringtoon.Rehearsal.Driver;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.Tests.App.Services;

public sealed class RatingTests
{
    /// <summary>
    /// Reads the saved flag straight from the current phone's store; a missing key counts as not
    /// rated.
    /// </summary>
    private static bool IsRated => Handset.Current.Store.Load("RateManager_IsRated", 0) == 1;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void First_stopping_point_lets_interstitials_run_whether_or_not_it_may_ask(bool mayAsk)
    {
        // The saved permission is deleted first, so the true value below must come from reaching
        // the stopping point, even when the remote switch keeps the prompt away.
        using var phone = AtStoppingPoint(new PhoneSetup
        {
            Remote = { [rating_filter_on_off] = mayAsk },
            Saved = store => store.Delete("AdsManager_IsCanShowInterAds"),
        });

        Assert.True(AdsManager.Instance.IsCanShowInterAds);
        Assert.Equal(mayAsk, phone.CanTap("Star 1"));
    }

    [Theory]
    [InlineData("Submit")]
    [InlineData("Close rating")]
    [InlineData("Rating backdrop")]
    public void Few_stars_open_the_feedback_view_and_once_closed_the_prompt_never_returns(string way)
    {
        // Adverts are stocked because closing the feedback view brings up an interstitial, and
        // OnHide may fire only after that advert is closed.
        using var phone = AtStoppingPoint(PhoneSetup.WithAdverts);
        var hides = 0;
        RateManager.OnHide += () => hides++;

        phone.Tap("Star 2");
        Assert.False(phone.Reads("Do you like Ringtoon?"));
        Assert.Equal(1, RateManager.I.feedbackObj.Transform.LocalScale.X);

        phone.Tap(way);
        Assert.Equal(0, hides);
        phone.Tap("Close advert");
        // Few stars do not count as rated, yet the prompt stays away after the restart, so IsRated
        // alone does not decide whether it shows.
        Assert.Equal((1, false), (hides, IsRated));
        Assert.Contains("inters_displayed Rate_Close", phone.Events);

        phone.Restart().ReachHome();
        RateManager.I.CheckShowRate();
        Assert.False(RateManager.I.IsShow);
    }

    [Fact]
    public void Five_stars_lead_on_to_the_review()
    {
        using var phone = AtStoppingPoint(new PhoneSetup());
        // The five stars only lead to the review form. The journal must hold the 4 given there,
        // not the 5 from the prompt.
        phone.Tap("Star 5").Tap("Review star 4").Tap("Submit review");

        Assert.True(IsRated);
        Assert.Equal(4, phone.Journal.Single(entry => entry.Name == "review").Values["stars"]);
        Assert.True(phone.CanTap("Video call"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Review_that_cannot_be_prepared_or_launched_opens_the_store_page_once(bool wasPrepared)
    {
        using var phone = Phone.Start(new PhoneSetup { AsksForRating = true, Settings = { ["Store:Host"] = "https://store.example" } });
        // Availability is set once before home and once after. False both times means the review
        // could not be prepared; true and then false means it was prepared but fails at launch.
        // Either way exactly one link is opened.
        phone.Kits.Review.IsAvailable = wasPrepared;
        phone.ReachHome().Kits.Review.IsAvailable = false;

        RateManager.I.CheckShowRate();
        phone.Wait(seconds: 0.5).Tap("Star 5");
        Assert.Equal([new Uri("https://store.example/store/apps/details?id=app.ringtoon")], phone.Hardware.OpenedLinks);
    }

    /// <summary>
    /// The first level is the default of 3. Level 7 with interval 2 is 4 levels on, a whole number
    /// of intervals, while level 6 is 3 on and is not. With interval 0 the first level alone
    /// qualifies.
    /// </summary>
    [Theory]
    [InlineData(7, 2, true)]
    [InlineData(6, 2, false)]
    [InlineData(3, 0, true)]
    [InlineData(4, 0, false)]
    public void Level_prompt_comes_at_whole_intervals_from_the_first_level(int level, int interval, bool shows)
    {
        using var phone = Phone.Start().Step();
        Assert.Equal((shows, shows), (RateManager.I.ShowPopupWithLevelCondition(level, interval), RateManager.I.IsShow));
    }

    [Fact]
    public void Second_screen_can_be_put_off_and_five_stars_review_at_once()
    {
        using var phone = Phone.AtHome();
        var screen = RatingLayout.BuildScreen();
        screen.SceneObject.Add(new InAppReview());
        screen.SceneObject.KeepAcrossScenes();
        // Level 2 lies before the first level, so the screen refuses. At level 3 it shows, and
        // Later leaves it free to show again.
        Assert.False(screen.ShowIfSatisfiedCondition(level: 2, isShowImmediate: true));

        screen.ShowIfSatisfiedCondition(level: 3, isShowImmediate: true);
        phone.Step().Tap("Later");
        Assert.True(screen.ShowIfSatisfiedCondition(isShowImmediate: true));

        phone.Step().Tap("Star 5", thenWait: 2).Tap("Not now");
        Assert.True(phone.CanTap("Video call"));
        // Choosing five stars settles the matter for this screen, even though the review that
        // followed was declined.
        Assert.False(screen.ShowIfSatisfiedCondition(isShowImmediate: true));
    }

    /// <summary>
    /// Returns a phone with the prompt already requested. Asking is switched on whatever the
    /// caller's setup says, and the half second lets the prompt open.
    /// </summary>
    private static Phone AtStoppingPoint(PhoneSetup setup)
    {
        var phone = Phone.AtHome(setup with { AsksForRating = true });
        RateManager.I.CheckShowRate();
        return phone.Wait(seconds: 0.5);
    }
}
