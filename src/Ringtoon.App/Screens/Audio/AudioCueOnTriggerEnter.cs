using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Physics.Solid;

namespace Assets.Scripts.Audio;

/// <summary>Plays the <see cref="AudioCue"/> on its own object when something with a given tag enters its trigger.</summary>
internal sealed class AudioCueOnTriggerEnter : Component, ITriggerHandler3D
{
    internal string _tagToDetect = Tag.Player;

    public void OnTriggerEntered(Shape3D other)
    {
        if (other.SceneObject.Tag == _tagToDetect)
            SceneObject.Get<AudioCue>().PlayAudioCue();
    }
}
