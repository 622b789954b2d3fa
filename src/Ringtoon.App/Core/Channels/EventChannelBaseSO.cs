namespace Ringtoon.App.Core.Channels;

/// <summary>The base of the assets through which components talk without knowing each other.</summary>
/// <remarks>Subscribers attach when they are enabled and detach when they are disabled. A raise calls them at once, in order.</remarks>
internal class EventChannelBaseSO : DataAsset
{
    public string description = "";
}
