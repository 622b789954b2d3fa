/*
 * Puts the sound and haptics managers on sibling objects, joined by shared channels and not by
 * references to one another. SoundManager and MusicPlayer are given the music channel to play on,
 * and AudioManager is given that same channel as its event channel; sound effects are joined
 * likewise between SoundManager and AudioManager. A channel replaced in one initializer must
 * therefore be replaced in the others.
 */
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Screens.Audio;
using Ringtoon.App.Screens.Haptics;

namespace Ringtoon.App.Content.Scenes;

/// <summary>The managers of sound and haptics, which belong in the scene that stays loaded for the whole run.</summary>
internal static class SoundRig
{
    public static void Build(SceneObject scene)
    {
        // Here alone go the emitter pool, the mixer and the volume channels.
        scene.AddChild("AudioManager").Add(new AudioManager
        {
            _pool = Sounds.EmitterPool,
            _SFXEventChannel = Sounds.SFXChannel,
            _musicEventChannel = Sounds.MusicChannel,
            _onChangeMaster = Sounds.MasterVolume,
            _onChangeMusic = Sounds.MusicVolume,
            _onChangeSound = Sounds.SoundVolume,
            audioMixer = Sounds.Mixer,
        });
        // A TypeSound is tied to its sound by the mapper, so a new value has none here until it
        // gets an entry.
        scene.AddChild("SoundManager").Add(new SoundManager
        {
            _playSFXOn = Sounds.SFXChannel,
            _playMusicOn = Sounds.MusicChannel,
            _audioConfig = Sounds.FlatConfig,
            _audioConfig_3D = Sounds.PlacedConfig,
            _homeMusic = Sounds.HomeMusic,
            _mapper = new()
            {
                [TypeSound.SFX_Click] = Sounds.Click,
                [TypeSound.SFX_Win] = Sounds.Win,
                [TypeSound.SFX_Lose] = Sounds.Lose,
                [TypeSound.SFX_Switch] = Sounds.Switch,
                [TypeSound.SFX_Pop] = Sounds.Pop,
                [TypeSound.SFX_SendMessage] = Sounds.Send,
                [TypeSound.SFX_ReceiveMessage] = Sounds.Receive,
                [TypeSound.SFX_Ring] = Sounds.Ring,
            },
        });
        // Gets the scene and game channels beside the two tracks; the home track is also given to
        // SoundManager.
        scene.AddChild("MusicPlayer").Add(new MusicPlayer
        {
            _playMusicOn = Sounds.MusicChannel,
            _onSceneReady = SceneChannels.SceneReady,
            _onReloadGame = SceneChannels.ReloadGame,
            _onEndGame = SceneChannels.EndGame,
            _onStartGame = SceneChannels.StartGame,
            _musicHome = Sounds.HomeMusic,
            _musicInGame = Sounds.GameMusic,
            _audioConfig = Sounds.FlatConfig,
        });

        scene.AddChild("HapticManager").Add(new HapticManager());
    }
}
