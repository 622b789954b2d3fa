namespace Ringtoon.App.Core.Events;

/// <summary>The keys of the <see cref="EventDispatcher"/>.</summary>
internal enum EventID
{
    None,
    ChangeAvatar,
    ChangeAvatarFrame,
    ChangePlayerName,
}
