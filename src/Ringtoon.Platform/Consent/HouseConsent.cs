using Material.Icons;
using Ringtoon.Engine.Timing;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Platform.Consent;

/// <summary>Asks for consent on a card of the phone's own, and keeps the answer.</summary>
/// <remarks>A refusal holds whatever the region later demands. Game time stands still while the card is up, however long it takes.</remarks>
/// <param name="isRequired">Whether the user's region demands consent.</param>
public sealed class HouseConsent(ISaveStore store, bool isRequired) : IConsentKit
{
    private const string StateKey = "State";

    private bool _isRefreshed;

    /// <summary>The user has answered, or the answer was forgotten.</summary>
    public event Action? Changed;

    public ConsentState State
    {
        get;
        private set
        {
            field = value;
            store.Save(StateKey, value.ToString());
            Changed?.Invoke();
        }
    } = Enum.TryParse<ConsentState>(store.Load(StateKey, ""), out var stored) ? stored : ConsentState.Unknown;

    public bool AllowsAdverts => State == ConsentState.Given || (State == ConsentState.NotNeeded && !isRequired);

    public bool NeedsPrivacyOptions => _isRefreshed && (isRequired || IsAnswered);

    private bool IsAnswered => State is ConsentState.Given or ConsentState.Refused;

    public void Refresh(ConsentQuery query, Action<string?> done) => Later.Run(() =>
    {
        _isRefreshed = true;
        if (!IsAnswered)
            State = isRequired ? ConsentState.Unknown : ConsentState.NotNeeded;

        done(null);
    });

    public void AskIfNeeded(Action<string?> done)
    {
        const string Question = "This app shows adverts for its own games and characters. Nothing about you leaves this device, "
            + "and everything works either way. You can change your mind in the settings.";

        if (isRequired && !IsAnswered)
            Ask("May we show adverts?", Question, done);
        else
            Later.Run(() => done(null));
    }

    public void ShowPrivacyOptions(Action<string?> done)
    {
        var standing = AllowsAdverts
            ? "Adverts are allowed at present. If you refuse them, they stop at once."
            : "Adverts are off at present. If you allow them, they begin the next time the app starts.";

        if (NeedsPrivacyOptions)
            Ask("Privacy options", standing, done);
        else
            Later.Run(() => done("This region has no privacy options."));
    }

    public void Forget()
    {
        _isRefreshed = false;
        State = ConsentState.Unknown;
    }

    private void Ask(string title, string body, Action<string?> done)
    {
        // Each card holds the game by itself, so that one answered doesn't let time run under another.
        var hold = new object();
        GameTime.Hold(hold);
        SystemCard.Show(title, body,
            [("Allow adverts", () => Answer(ConsentState.Given)), ("No adverts", () => Answer(ConsentState.Refused))],
            SystemCard.Icon(MaterialIconKind.ShieldCheck));

        void Answer(ConsentState answer)
        {
            GameTime.Release(hold);
            State = answer;
            Later.Run(() => done(null));
        }
    }
}
