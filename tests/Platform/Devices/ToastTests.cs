/*
 * Checks that the toast notice never lies over something the player may want to press. Each test
 * drives a rehearsed phone to a screen, gets a notice shown, and compares the screen area from
 * ToastArea with the controls there. Two tests do so frame by frame until ToastArea returns null,
 * which is how they know that the notice has gone, and then check how many frames it lasted. The
 * rating prompt is measured through PromptParts, which lists the parts to be kept clear.
 */
using Brixa.Rate;
using MiniGame;
using Ringtoon.Engine;
using Ringtoon.Engine.UI;
using Ringtoon.Platform;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.Platform.Devices;

public sealed class ToastTests
{
    private const string Notice = "Find Cinder under Video call";

    [Fact]
    public void Notice_of_an_advert_followed_in_a_call_moves_off_what_the_end_of_the_call_brings()
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn).Wait(seconds: 1);
        phone.Call(contact: 2).PastAdvert().WaitUntil(() => phone.CanTap("Follow advert"), seconds: 60);
        // No wait after hanging up, so the notice is still up when the call's end changes the
        // screen beneath it.
        phone.Tap("Follow advert", thenWait: 0.2).Tap("Hang up", thenWait: 0).PastAdvert();

        var looks = 0;
        for (; ToastArea(phone) is { } toast; looks++)
        {
            Assert.Empty(phone.ControlsUnder(toast));
            phone.Step();
        }

        // Guards the loop above, which would also pass with no notice at all: that gives 0 looks
        // and fails here.
        Assert.InRange(looks, 60, 150);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Messages")]
    [InlineData("Chat")]
    [InlineData("Games")]
    public void Notice_finds_room_clear_of_every_control(string screen)
    {
        using var phone = Phone.AtHome();
        if (screen == "Chat")
            phone.OpenMessages().ChatWith("Crumble");
        else if (screen != "Home")
            phone.Tap(screen);

        Handset.Current.Kits.Toast.Show(Notice);
        Assert.Empty(phone.ControlsUnder(ToastArea(phone.Step())!.Value));
    }

    [Fact]
    public void Notice_keeps_off_the_rating_prompt_as_it_comes_and_once_a_star_is_chosen()
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn with { AsksForRating = true });
        // Stops half a second short of the delay, so the notice is already up when the prompt
        // arrives and has to make way for it.
        phone.StartRound("ScreamBridge").Play(player: null).Wait(MiniGameManager.delayTime - 0.5);
        Handset.Current.Kits.Toast.Show(Notice);

        var looks = 0;
        for (; ToastArea(phone) is { } toast; looks++)
        {
            var covered = PromptParts().Where(part => part.Rect.ScreenArea.Overlaps(toast)).Select(part => part.SceneObject.Name);
            Assert.True(!covered.Any(), $"After {looks} frames the notice covers {string.Join(", ", covered)}.");
            phone.Step();
            // Choosing a star changes the prompt's buttons under a notice that is still showing,
            // so the later frames check the new layout.
            if (looks == 60)
                phone.Tap("Star 2", thenWait: 0);
        }

        Assert.True(RateManager.I.IsShow);
        // At least 100 looks also proves that the star was tapped, which happens in the pass where
        // looks is 60.
        Assert.InRange(looks, 100, 150);
    }

    /// <summary>Its card, the face that looks over the card's top edge, and its buttons, the greyed Submit that waits for a star
    /// among them, but not the backdrop that closes it: each as its own object stands.</summary>
    private static IEnumerable<Element> PromptParts()
    {
        var prompt = RateManager.I;
        // The "or" belongs to the type pattern, so the backdrop is left out whichever of the two
        // types it has.
        var buttons = prompt.SceneObject.FindAll<HitArea>().Where(area => area is IPressHandler or KeepClear && area != prompt.btnBackdrop);
        var card = prompt.SceneObject.FindAll<KeepClear>().Single().SceneObject;
        var face = card.Children.Single(child => child.Name == "Avatar").Get<Element>();
        return buttons.Append<Element>(prompt.objSubmitGray.Get<Element>()).Append(face).Where(Phone.IsOnShow);
    }

    private static Area? ToastArea(Phone phone) =>
        phone.Stage.Scenes.FindAll<Box>().FirstOrDefault(box => box.SceneObject is { Name: "Pill", Parent.Name: "Toast" })?.Rect.ScreenArea;
}
