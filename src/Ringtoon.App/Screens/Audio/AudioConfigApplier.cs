using Ringtoon.Engine.Audio;

namespace Ringtoon.App.Screens.Audio;

/// <summary>Copies a configuration onto the source on its own object.</summary>
internal sealed class AudioConfigApplier : Component
{
    public AudioConfigurationSO? config;

    /// <summary>To be called after <see cref="config"/> has been edited.</summary>
    public void OnEdited() => config?.ApplyTo(SceneObject.Get<SoundSource>());

    protected override void OnFirstFrame() => OnEdited();
}
