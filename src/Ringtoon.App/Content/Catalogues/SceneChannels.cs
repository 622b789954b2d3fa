/*
 * Gives those who raise scene and game events, and those who listen, common objects to meet on.
 * Several channels have the same type and identical factories, so only the property tells them
 * apart: listening on EndGame instead of StartGame compiles without complaint.
 */
namespace Ringtoon.App.Content.Catalogues;

/// <summary>The channels around the scene loader, and those of the game shell.</summary>
internal static class SceneChannels
{
    public static LoadEventChannelSO LoadGamePlay => DataAsset.Shared(() => new LoadEventChannelSO());

    public static LoadEventChannelSO LoadMenu => DataAsset.Shared(() => new LoadEventChannelSO());

    public static FadeChannelSO Fade => DataAsset.Shared(() => new FadeChannelSO());

    public static BoolEventChannelSO LoadingScreen => DataAsset.Shared(() => new BoolEventChannelSO());

    public static VoidEventChannelSO SceneReady => DataAsset.Shared(() => new VoidEventChannelSO());

    public static VoidEventChannelSO StartGame => DataAsset.Shared(() => new VoidEventChannelSO());

    public static VoidEventChannelSO EndGame => DataAsset.Shared(() => new VoidEventChannelSO());

    public static VoidEventChannelSO ReloadGame => DataAsset.Shared(() => new VoidEventChannelSO());
}
