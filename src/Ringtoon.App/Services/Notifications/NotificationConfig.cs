namespace Ringtoon.App.Services.Notifications;

/// <summary>The texts from which the daily reminders are picked.</summary>
internal sealed class NotificationConfig : DataAsset
{
    internal required NotiContent[] _notiContents;

    public IReadOnlyList<NotiContent> NotiContents => _notiContents;
}

/// <summary>A reminder's title and body.</summary>
internal readonly record struct NotiContent(string Tittle, string Des);
