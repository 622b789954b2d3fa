using Material.Icons;
using Ringtoon.Engine;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Platform.Cameras;

/// <summary>Asks for the camera on a card. "Allow" is remembered for good, "Don't allow" until the app closes, and with no camera it refuses.</summary>
/// <remarks>So a child who refused once, perhaps by mistake, is asked again at the next start.</remarks>
public sealed class CardPermissions(ISaveStore answers, ICameras cameras) : IPermissions
{
    /// <summary>Everyone who is waiting for the card that is up.</summary>
    private Action<bool>? _waiting;

    private bool _isRefused;

    public bool IsGranted(string permission) => answers.Load(permission, false);

    public void Request(string permission, Action<string> granted, Action<string>? denied = null)
    {
        void Tell(bool isGranted) => (isGranted ? granted : denied)?.Invoke(permission);

        if (permission != IPermissions.Camera || IsGranted(permission) || _isRefused || cameras.List().Length == 0)
        {
            Stage.Current.MainThread.Post(() => Tell(IsGranted(permission)));
            return;
        }

        if (_waiting is null)
            ShowCard();

        _waiting += Tell;
    }

    private void ShowCard() => SystemCard.Show(
        "Allow Ringtoon to use the camera?",
        "You will see yourself during calls. The picture is never saved or sent.",
        [("Allow", () => Answer(true)), ("Don't allow", () => Answer(false))],
        SystemCard.Icon(MaterialIconKind.Video));

    private void Answer(bool isGranted)
    {
        // A refusal that an earlier version stored for good is forgotten too.
        if (isGranted)
            answers.Save(IPermissions.Camera, true);
        else
            answers.Delete(IPermissions.Camera);

        _isRefused = !isGranted;
        (var waiting, _waiting) = (_waiting, null);
        waiting?.Invoke(isGranted);
    }
}
