using Ringtoon.App.Core.Saving;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>Uses one phone at random, with every check watching.</summary>
internal sealed class Monkey
{
    private const int LongestPauseFrames = 30;

    private readonly Phone _phone;
    private readonly Dice _dice;
    private readonly Action<string> _note;
    private readonly Antics _antics;
    private readonly Mishaps _mishaps;
    private readonly MessageLedger _ledger;
    private readonly (float Weight, Action Do)[] _actions;
    private Census _census;

    public Monkey(Phone phone, Dice dice, Action<string> note)
    {
        (_phone, _dice, _note) = (phone, dice, note);
        _antics = new Antics(phone, dice, note);
        _mishaps = new Mishaps(phone, dice, note);
        _ledger = new MessageLedger(phone);
        _census = new Census(phone.Stage);
        phone.Stepped += _mishaps.Apply;
        phone.Stepped += new Symptoms(phone).Check;
        phone.Stepped += new Endings(phone).Look;
        phone.Stepped += new Steadiness(phone).Look;
        _actions =
        [
            (26, _antics.TapControl),
            (12, _antics.TapAnywhere),
            (6, _antics.DoubleTap),
            (8, _antics.TapTwoControls),
            (4, _antics.TapTwoPlaces),
            (10, _antics.Drag),
            (7, _antics.Hold),
            (2, _antics.TurnWheel),
            (10, _antics.Write),
            (7, _antics.Wait),
            (3, _mishaps.ChangeOne),
            (2, Minimise),
            (0.5f, Stall),
            (1.5f, GoHome),
        ];
    }

    public int Messages => _ledger.Count;

    public void Act()
    {
        _dice.Pick(_actions, action => action.Weight).Do();
        _antics.Pause(_dice.OneIn(3) ? 0 : _dice.Below(LongestPauseFrames));
        if (_dice.OneIn(12))
            _antics.PlayWell();

        _ledger.Check();
        Forget();
    }

    /// <summary>Ends the app in one of the ways a desktop does: a quit, a kill, or a kill while it is minimised, as at a logout.</summary>
    public void Restart()
    {
        var ending = _dice.Below(3);
        _note(ending switch
        {
            0 => "quit the app and start it again",
            1 => "kill the app and start it again",
            _ => "wait at home for a message, then minimise the app at once, kill it while it is away and start it again",
        });

        if (ending == 2)
        {
            // At home a pretend message comes now and then. It is not yet saved on its own account, so only the saves on the way
            // out can keep it.
            new WayHome(_phone, _note).Walk();
            AwaitMessage();
            _ledger.NoteSaving();
            _phone.Stage.SetFocused(false);
            _phone.Stage.SetPaused(true);
        }

        if (ending == 0)
            _ledger.NoteSaving();
        else
            _ledger.NoteKill();

        _phone.Restart(killed: ending != 0);
        if (_phone.IsTorchLit || _phone.Hardware.StandIn.Showing.Count > 0)
            throw new RehearsalException("The torch, a camera or a decoder has outlived the app.");

        _census = new Census(_phone.Stage);
        _mishaps.Apply();
    }

    public void GoHome()
    {
        new WayHome(_phone, _note).Walk();
        _ledger.Check();
        _census.Take();
    }

    /// <summary>Lets the app run until a message is stored, as a pretend one is now and then; at most for a while.</summary>
    private void AwaitMessage()
    {
        const double longest = 90;
        var before = StoredMessages();
        for (var frames = longest / Phone.FrameSeconds; frames > 0 && StoredMessages() == before; frames--)
            _phone.Step();

        static int StoredMessages() => DataManager.Exists ? DataManager.I.SaveData.ChatDataDict.Values.Sum(chat => chat.MsgDatas.Count) : 0;
    }

    /// <summary>Drops the phone's notes of what it was told and did, which no check of the monkey reads and which would only pile up.</summary>
    private void Forget()
    {
        _phone.Journal.Clear();
        _phone.Hardware.PlayedSounds.Clear();
        _phone.Hardware.Vibrations.Clear();
    }

    private void Minimise()
    {
        var seconds = _dice.Pick(0.1, 3, 40, 40, TimeSpan.FromDays(1).TotalSeconds);
        _note($"minimise for {seconds} s");
        _ledger.NoteSaving();
        _phone.GoAway(seconds);
    }

    /// <summary>One very long frame, as on a busy machine.</summary>
    private void Stall()
    {
        var seconds = _dice.Between(0.1f, 5);
        _note($"stall for {seconds:0.00} s");
        _phone.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _phone.Stage.Step(seconds);
        _phone.Step();
    }
}
