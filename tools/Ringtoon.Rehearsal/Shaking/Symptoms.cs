using MiniGame;
using Ringtoon.App.MiniGames.Host;
using Ringtoon.App.Screens.Panels;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.UI;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>The states that a user would call broken. Each fails the run once it outlasts a change of screen.</summary>
internal sealed class Symptoms
{
    private const double AtOnce = 0;
    private const double Moment = 0.5;

    /// <summary>Longer than one tune takes to fade into another.</summary>
    private const double CrossFade = 2.5;

    /// <summary>A game's last flourish, and then the verdict.</summary>
    private const double RoundEnding = 8 + MiniGameManager.delayTime;

    /// <summary>Longer than four attempts at the slowest chat service.</summary>
    private const double SlowestAnswer = 45;

    private readonly Phone _phone;
    private readonly Symptom[] _symptoms;
    private string[] _sounding = [];

    public Symptoms(Phone phone)
    {
        _phone = phone;
        _symptoms =
        [
            new("The ring and the ringing screen don't go together.", Moment, () => Hears("ring") != (Shows<PanelIncomingCall>() ? 1 : 0)),
            new("The torch is left on.", Moment, () => phone.IsTorchLit),
            new("A camera is left running.", Moment, () => phone.Hardware.StandIn.Showing.Count - OpenFootage > (IsVideoOn ? 1 : 0)),
            new("A decoder is left running.", Moment, () => OpenFootage > (IsInCall ? 1 : 0)),
            new("Two call or game screens are live at once.", AtOnce, () =>
                Count(Shows<PanelIncomingCall>(), Shows<PanelVideoCall>(), Shows<PanelEndCall>(), Shows<PanelPlayGame>()) > 1),
            new("Two of the modes are open at once.", AtOnce, () => Count(
                Shows<PanelVideoCallContact>(), Shows<PanelMessageContact>(), Shows<PanelMenuGame>(), Shows<PanelPlayGame>(),
                Shows<PanelSetting>()) > 1),
            new("A chat is open over a game.", AtOnce, () => Shows<PanelChat>() && Shows<PanelPlayGame>()),
            new("The home screen and the game screen don't take turns.", AtOnce, () => Shows<PanelHome>() == Shows<PanelPlayGame>()),
            // A card holds the game, and with it a panel on its way in or out, which may still be touched on its way out.
            new("A panel is hidden but still on the screen, or the other way round.", Moment, () =>
                UIController.I.SceneObject.Children.Any(page => page.Get<PanelBase>().IsShow != page.Get<Canvas>().Enabled)
                && !phone.ShowsSystemCard),
            new("The home music is missing.", Moment, () => !IsLoud && Hears("music-home") == 0),
            new("The home music sounds in a call.", CrossFade, () => IsLoud && Hears("music-home") > 0),
            new("A game's music has outlived its screen.", Moment, () => !Shows<PanelPlayGame>() && Hears("music-game") > 0),
            new("A level has outlived its screen.", AtOnce, () => !Shows<PanelPlayGame>() && LevelManager.I.CurrentLevel is not null),
            new("\"Connecting…\" is shown over footage that plays.", Moment, () => IsFootagePlaying && phone.Reads("Connecting…")),
            new("The connecting ring turns over footage that plays.", Moment, () =>
                IsInGameCall && GameCall.m_VideoPlayer.IsPlaying && Phone.IsOnShow(GameCall.m_LoadingImage)),
            new("The footage plays but the round doesn't begin.", Moment, () =>
                GameCall.m_VideoPlayer.IsPlaying && LevelManager.I.CurrentLevel is { IsGameRun: false }),
            new("A round is over but doesn't end.", RoundEnding, () =>
                LevelManager.I.CurrentLevel is { } level && (level.IsOverTime || MiniGameManager.Instance.IsWon is not null)),
            new("A character never stops typing.", SlowestAnswer, () =>
                UIController.I.Get<PanelChat>() is { IsShow: true, _typingGo.IsActive: true }),
            new("A bottom advert has outlived its screen.", Moment, () => phone.Kits.Agency.CoveredBottom > 0 && !MayShowBottomAdvert),
            new("Time stands still with nothing on the screen to explain it.", Moment, () => GameTime.Delta == 0 && !phone.ShowsSystemCard),
        ];
    }

    private static UICallInGame GameCall => UIController.I.Get<PanelPlayGame>().uICallInGame;

    private static bool IsInGameCall => Shows<PanelPlayGame>() && GameCall.IsRunning;

    /// <summary>Both calls offer to switch the camera only while their video is on. A game's call may be hung up with the
    /// button still there, and then its camera is off.</summary>
    private static bool IsVideoOn =>
        UIController.I.Get<PanelVideoCall>() is { IsShow: true, _btnSwitchCam.IsSwitchedOn: true }
        || (IsInGameCall && GameCall is { IsInCall: true, _btnSwitchCam.IsSwitchedOn: true });

    private static bool IsInCall => Shows<PanelVideoCall>() || IsInGameCall;

    private static bool IsFootagePlaying =>
        UIController.I.Get<PanelVideoCall>() is { IsShow: true, m_VideoPlayer.IsPlaying: true } || (IsInGameCall && GameCall.m_VideoPlayer.IsPlaying);

    private static bool IsLoud => IsInCall || Shows<PanelIncomingCall>();

    private static bool MayShowBottomAdvert => IsLoud || Shows<PanelChat>() || Shows<PanelPlayGame>();

    private int OpenFootage => _phone.Hardware.StandIn.Showing.Count(Mishaps.IsFootage);

    /// <summary>Once a frame.</summary>
    public void Check()
    {
        // The start-up has none of these screens, and behind a full-screen advert the app may be held in the middle of anything.
        var isExcused = !UIController.Exists || _phone.ShowsAdvert;
        _sounding = [.. _phone.Sounding];
        foreach (var symptom in _symptoms)
        {
            symptom.Seconds = !isExcused && symptom.IsPresent() ? symptom.Seconds + Phone.FrameSeconds : 0;
            if (symptom.Seconds > symptom.Lasting)
                throw new RehearsalException(symptom.Complaint);
        }
    }

    private static bool Shows<T>() where T : PanelBase => UIController.I.Get<T>().IsShow;

    private static int Count(params ReadOnlySpan<bool> facts) => facts.Count(true);

    private int Hears(string sound) => _sounding.AsSpan().Count(sound);

    /// <param name="Lasting">For how many seconds on end it is put up with.</param>
    private sealed record Symptom(string Complaint, double Lasting, Func<bool> IsPresent)
    {
        public double Seconds { get; set; }
    }
}
