using Material.Icons;
using Ringtoon.Engine;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Platform.Cameras;

/// <summary>Asks for the camera once, on a card, and remembers the answer. With no camera there is nothing to ask: it refuses.</summary>
public sealed class CardPermissions(ISaveStore answers, ICameras cameras) : IPermissions
{
    /// <summary>Everyone who is waiting for the card that is up.</summary>
    private Action<bool>? _waiting;

    public bool IsGranted(string permission) => answers.Load(permission, false);

    public void Request(string permission, Action<string> granted, Action<string>? denied = null)
    {
        void Tell(bool isGranted) => (isGranted ? granted : denied)?.Invoke(permission);

        if (permission != IPermissions.Camera || IsAnswered(permission) || cameras.List().Length == 0)
        {
            Stage.Current.MainThread.Post(() => Tell(IsGranted(permission)));
            return;
        }

        if (_waiting is null)
            ShowCard();

        _waiting += Tell;
    }

    /// <summary>An answer that can't be read is no answer, so that the user is asked again.</summary>
    private bool IsAnswered(string permission) => answers.Load<bool?>(permission, null) is not null;

    private void ShowCard() => SystemCard.Show(
        "Allow Ringtoon to use the camera?",
        "You will see yourself during calls. The picture is never saved or sent.",
        [("Allow", () => Answer(true)), ("Don't allow", () => Answer(false))],
        SystemCard.Icon(MaterialIconKind.Video));

    private void Answer(bool isGranted)
    {
        answers.Save(IPermissions.Camera, isGranted);
        (var waiting, _waiting) = (_waiting, null);
        waiting?.Invoke(isGranted);
    }
}
