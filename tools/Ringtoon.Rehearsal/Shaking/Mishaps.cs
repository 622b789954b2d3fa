/*
 * Keeps one current state each for the adverts, the chat service, the footage, the cameras and the
 * network, and ChangeOne draws one of them anew, which may mend as well as break. Network and
 * video changes go straight to the phone's hardware. Advert and chat changes only set a field
 * here: Apply, run on each step of the phone, hands the advert stock on and puts a relay in front
 * of the chat service, which reads its field at each question.
 */
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Screens.Panels;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.Video;
using Ringtoon.Platform.Ads.House;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>Makes the services under the app slow, breaks them and mends them again.</summary>
internal sealed class Mishaps(Phone phone, Dice dice, Action<string> note)
{
    /// <summary>
    /// Ready stands three times among the eight, so an even pick leaves the adverts working three
    /// times in eight.
    /// </summary>
    private static readonly AdvertStock[] Stocks =
    [
        AdvertStock.Ready, AdvertStock.Ready, AdvertStock.Ready, AdvertStock.Empty, new() { Fill = 0.5f }, new() { Delay = 20 },
        new() { Failure = AdvertFailure.Show }, new() { Failure = AdvertFailure.Start },
    ];

    private AdvertStock _stock = AdvertStock.Ready;
    private (bool IsBroken, float Seconds) _chat;
    private bool _isFootageBroken;
    private bool _isCameraBroken;
    private PanelChat? _relayedChat;

    public static bool IsFootage(VideoRequest video) => video.Address.StartsWith(PhoneSetup.StandInFootageRoot, StringComparison.Ordinal);

    public void ChangeOne() => dice.Pick<Action>(ChangeAdverts, ChangeChat, ChangeFootage, ChangeCamera, ChangeNetwork)();

    /// <summary>Once a frame, so that the mishaps outlast a restart.</summary>
    public void Apply()
    {
        phone.Kits.Agency.Stock = _stock;
        // A panel already relayed is left alone; wrapping it again each frame would stack relay on
        // relay and add up their delays.
        if (!UIController.Exists || UIController.I.Get<PanelChat>() is var chat && chat == _relayedChat)
            return;

        _relayedChat = chat;
        chat.Ask = Relay(chat, chat.Ask);
    }

    /// <summary>The frame waits for the real service, whose answer is then held on the stepped clock: the same way twice.</summary>
    private AskChatService Relay(PanelChat chat, AskChatService service) => async (prompt, level, user, token) =>
    {
        // Settled when the question is asked, so a network that returns during the wait below
        // doesn't rescue the answer, which stays null.
        var isSilent = _chat.IsBroken || !phone.Hardware.Network.IsReachable;
        var answer = isSilent ? null : service(prompt, level, user, token).GetAwaiter().GetResult();
        await chat.Await(Wait.RealSeconds(_chat.Seconds), token);
        return answer;
    };

    private void ChangeAdverts()
    {
        _stock = dice.Pick(Stocks);
        note($"adverts: {_stock}");
    }

    private void ChangeChat()
    {
        _chat = (dice.OneIn(3), dice.Pick(0.1f, 1, 9));
        note($"the chat service {(_chat.IsBroken ? "fails" : "answers")} after {_chat.Seconds} s");
    }

    private void ChangeFootage()
    {
        (_isFootageBroken, phone.Hardware.StandIn.Delay) = (dice.OneIn(3), dice.Pick(0, 0, 0.5, 8));
        note($"footage {(_isFootageBroken ? "fails" : "plays")}, and videos are {phone.Hardware.StandIn.Delay} s late");
        phone.Hardware.StandIn.Breaks = IsBroken;
    }

    private void ChangeCamera()
    {
        _isCameraBroken = dice.OneIn(3);
        note($"the cameras {(_isCameraBroken ? "fail" : "work")}");
        phone.Hardware.StandIn.Breaks = IsBroken;
    }

    private void ChangeNetwork()
    {
        phone.Hardware.Network.IsReachable = !dice.OneIn(4);
        note($"the network is {(phone.Hardware.Network.IsReachable ? "up" : "down")}");
    }

    /// <summary>
    /// One test serves both kinds of video, so whichever change assigns it last, the other's flag
    /// still counts.
    /// </summary>
    private bool IsBroken(VideoRequest video) => IsFootage(video) ? _isFootageBroken : _isCameraBroken;
}
