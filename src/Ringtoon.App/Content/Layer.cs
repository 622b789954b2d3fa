namespace Ringtoon.App.Content;

/// <summary>The order of the app's canvases, from the bottom up. What the phone itself draws lies above them all.</summary>
internal enum Layer
{
    LevelBackdrop,
    LevelInterface,
    Round,
    Home,
    VideoCallContacts,
    MessageContacts,
    GameMenu,
    PlayGame,
    Settings,
    Chat,
    VideoCall,
    IncomingCall,
    EndCall,
    Notification,
    AdvertZone,
    Rating,
    StartUp,
    Loading,
    Fade,
    OfflineGate,
}
