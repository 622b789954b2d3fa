/*
 * Defines what the app can play and how it is routed. Cues are made in two ways: Cue wraps a
 * single clip, and Run strings an instrument's notes into a sequence. The music and effects groups
 * hang under the master group, and the configurations here send their sound to the effects group.
 * Shared assets are made by factories handed to DataAsset.Shared, while Source returns a new
 * object at each call.
 */
using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Audio;

namespace Ringtoon.App.Content.Catalogues;

/// <summary>The app's sounds, and the channels, faders and configurations through which they are played.</summary>
internal static class Sounds
{
    /// <summary>An instrument's five notes in the order in which they are played.</summary>
    private static readonly int[] Tune = [1, 2, 3, 4, 5, 4, 3, 2];

    public static AudioCueSO Click => Cue("click");

    public static AudioCueSO Switch => Cue("switch");

    public static AudioCueSO Pop => Cue("pop");

    public static AudioCueSO Send => Cue("send");

    public static AudioCueSO Receive => Cue("receive");

    public static AudioCueSO Win => Cue("win");

    public static AudioCueSO Lose => Cue("lose");

    /// <summary>
    /// Loops, like the two music cues, so whoever starts it must also stop it.
    /// </summary>
    public static AudioCueSO Ring => Cue("ring", looping: true);

    public static AudioCueSO HomeMusic => Cue("music-home", looping: true);

    public static AudioCueSO GameMusic => Cue("music-game", looping: true);

    public static AudioCueSO CandyBreak => Cue("candy-break");

    public static AudioCueSO GateOpen => Cue("gate-open");

    public static AudioCueSO Bump => Cue("bump");

    public static AudioCueSO Splash => Cue("splash");

    public static AudioCueSO Fanfare => Cue("fanfare");

    /// <summary>
    /// Needs five files, xylophone-1 to xylophone-5; the other instruments follow the same pattern.
    /// </summary>
    public static AudioCueSO Xylophone => Run("xylophone");

    public static AudioCueSO Drum => Run("drum");

    public static AudioCueSO Trumpet => Run("trumpet");

    public static AudioCueSO Guitar => Run("guitar");

    public static AudioCueSO Bell => Run("bell");

    public static AudioCueEventChannelSO SFXChannel => DataAsset.Shared(() => new AudioCueEventChannelSO());

    public static AudioCueEventChannelSO MusicChannel => DataAsset.Shared(() => new AudioCueEventChannelSO());

    public static FloatEventChannelSO MasterVolume => DataAsset.Shared(() => new FloatEventChannelSO());

    public static FloatEventChannelSO MusicVolume => DataAsset.Shared(() => new FloatEventChannelSO());

    public static FloatEventChannelSO SoundVolume => DataAsset.Shared(() => new FloatEventChannelSO());

    /// <summary>
    /// The root of the groups, and so the only one made without another group.
    /// </summary>
    public static SoundGroup MasterGroup => DataAsset.Shared(() => new SoundGroup(AudioManager.MasterParameter));

    public static SoundGroup MusicGroup => DataAsset.Shared(() => new SoundGroup(AudioManager.MusicParameter, MasterGroup));

    /// <summary>All that follows the sound switch: interface sounds, the games' own sources, and the characters' voices.</summary>
    public static SoundGroup SFXGroup => DataAsset.Shared(() => new SoundGroup(AudioManager.SFXParameter, MasterGroup));

    /// <summary>
    /// Reading the three groups here also brings them into being, whichever sound is asked for
    /// first.
    /// </summary>
    public static SoundMixer Mixer => DataAsset.Shared(() => new SoundMixer(MasterGroup, MusicGroup, SFXGroup));

    /// <summary>
    /// A spatial blend of 0 leaves distance out of account, as suits sounds that belong to the
    /// interface and not to a spot in a scene.
    /// </summary>
    public static AudioConfigurationSO FlatConfig => DataAsset.Shared(() => new AudioConfigurationSO
    {
        OutputAudioMixerGroup = SFXGroup,
        SpatialBlend = 0,
    });

    // Cameras stand about ten units from the action, which should still be heard well.
    public static AudioConfigurationSO PlacedConfig => DataAsset.Shared(() => new AudioConfigurationSO
    {
        OutputAudioMixerGroup = SFXGroup,
        RolloffMode = Rolloff.Linear,
        MinDistance = 5,
    });

    /// <summary>
    /// Flat like FlatConfig but of high priority. It still goes through the effects group, so the
    /// sound switch governs the ring as well.
    /// </summary>
    public static AudioConfigurationSO RingConfig => DataAsset.Shared(() => new AudioConfigurationSO
    {
        OutputAudioMixerGroup = SFXGroup,
        _priorityLevel = AudioConfigurationSO.PriorityLevel.High,
        SpatialBlend = 0,
    });

    /// <summary>
    /// The template is given the Emitter method itself, so it holds a way to build an emitter, not
    /// a finished one.
    /// </summary>
    public static SoundEmitterPoolSO EmitterPool => DataAsset.Shared(() => new SoundEmitterPoolSO
    {
        _factory = new SoundEmitterFactorySO { _template = new(Emitter) },
    });

    /// <summary>A source for a game that plays its own clips.</summary>
    public static SoundSource Source(string? clip = null) => new() { Group = SFXGroup, Clip = clip is null ? null : SoundClip.Load(clip) };

    /// <summary>
    /// Keeps the order and number of the names, on which Run's sequence depends.
    /// </summary>
    public static SoundClip[] Clips(params string[] names) => Array.ConvertAll(names, SoundClip.Load);

    /// <summary>The cue that plays one file.</summary>
    public static AudioCueSO Cue(string clip, bool looping = false) =>
        DataAsset.Shared(() => new AudioCueSO { looping = looping, _audioClipGroups = [new() { audioClips = Clips(clip) }] }, clip);

    // Each playing is the next note, up the scale and down again.
    private static AudioCueSO Run(string instrument) => DataAsset.Shared(
        () => new AudioCueSO
        {
            _audioClipGroups =
            [
                new()
                {
                    // Tune turns five files into eight entries: 1, 2, 3, 4, 5, 4, 3, 2. It stops
                    // at 2 because the next round opens with 1, so no note sounds twice running at
                    // the turn.
                    sequenceMode = AudioClipsGroup.SequenceMode.Sequential,
                    audioClips = Clips([.. Tune.Select(note => $"{instrument}-{note}")]),
                },
            ],
        },
        instrument);

    /// <summary>
    /// Builds one object with a source and an emitter on it, and returns the emitter component.
    /// </summary>
    private static SoundEmitter Emitter()
    {
        var emitter = new SceneObject("SoundEmitter");
        // Added first, so that the source is already on the object when the emitter joins it. It
        // gets no clip or group here.
        emitter.Add(new SoundSource());
        return emitter.Add(new SoundEmitter());
    }
}
