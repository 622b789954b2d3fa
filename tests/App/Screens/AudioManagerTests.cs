/*
 * Tests sound from the request to what can be heard: cues are played through channels or the sound
 * manager, emitters come from a pool, and the phone reports both the clips started and the
 * loudness that comes out. A key returned by a play request stands for all the emitters of that
 * cue and is refused once they have ended. Several tests play something afterwards and count
 * emitters, because one returned to the pool twice would be shared by two sounds. Others check
 * volumes, music changes, scene cues and the choice of clips.
 */
using Assets.Scripts.Audio;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Core.Saving;
using Ringtoon.App.Screens;
using Ringtoon.App.Screens.Audio;
using Ringtoon.App.Screens.Haptics;
using Ringtoon.Engine.Audio;
using Ringtoon.Engine.Physics.Solid;
using Ringtoon.Engine.Scenes;
using Ringtoon.Rehearsal.Driver;
using static Ringtoon.App.Screens.Audio.AudioClipsGroup;

namespace Ringtoon.Tests.App.Screens;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// The peak above which a sound counts as heard; WhatIsHeard rejects anything between zero and
    /// this.
    /// </summary>
    private const float Audible = 0.05f;

    private readonly Phone _phone = Phone.AtHome();

    public AudioManagerTests()
    {
        // Ends the home music and empties the log, so that each test hears only what it starts
        // itself.
        SoundManager.I.StopHomeMusic();
        _phone.Wait(seconds: 1.5).Played.Clear();
    }

    /// <summary>The sources of the emitters that are out of the pool and playing.</summary>
    private List<SoundSource> Playing => _phone.Find<AudioManager>().SceneObject.FindAll<SoundSource>().FindAll(source => source.IsPlaying);

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void Button_is_heard_and_felt_unless_haptics_are_off()
    {
        Assert.Equal(0, _phone.Listen(seconds: 0.2).Peak);
        Feedback.Button();
        Assert.True(_phone.Listen(seconds: 0.2).Peak > Audible);
        Assert.Equal(["click"], _phone.Played);
        Assert.Equal(["LightImpact"], _phone.Felt);

        DataManager.I.SaveData.IsHaptic = false;
        Feedback.Button();
        HapticManager.I.PlayConstant(1, 1, 1);
        // Still the one impact from the first press: neither the second button nor the constant
        // vibration adds to it.
        Assert.Single(_phone.Felt);
    }

    [Theory]
    [InlineData("Music", true, false)]
    [InlineData("Sound", false, true)]
    [InlineData("Master", false, false)]
    public void Volume_silences_its_group_and_only_its_group_and_is_restored_at_the_next_start(string volume, bool click, bool music)
    {
        var channel = volume switch { "Music" => Sounds.MusicVolume, "Sound" => Sounds.SoundVolume, _ => Sounds.MasterVolume };
        channel.RaiseEvent(0);
        Assert.Equal((click, music), WhatIsHeard());
        channel.RaiseEvent(1);
        Assert.Equal((true, true), WhatIsHeard());

        // Saves zero for the volume under test and one for the others, then restarts. The same
        // silence afterwards must come from the save, as the channels were last raised to full.
        var saved = DataManager.I.SaveData;
        (saved.MusicVolume, saved.SoundVolume, saved.MasterVolume) = (Stored("Music"), Stored("Sound"), Stored("Master"));
        _phone.Restart().ReachHome();
        Assert.Equal((click, music), WhatIsHeard());

        float Stored(string name) => name == volume ? 0 : 1;
    }

    [Fact]
    public void Volumes_are_decibels_and_a_missing_parameter_is_reported()
    {
        var manager = _phone.Find<AudioManager>();
        manager._musicVolume = 0.5f;
        Sounds.MusicVolume.RaiseEvent(1);
        // Half volume stands at -40 decibels in the mixer group and reads back as 0.5.
        Assert.Equal((-40, 0.5f), (Sounds.MusicGroup.Decibels, manager.GetGroupVolume("MusicVolume")));

        // An unknown parameter gives zero and a complaint instead of an exception.
        Assert.Equal(0, manager.GetGroupVolume("Voices"));
        Assert.Contains("The AudioMixer parameter was not found", _phone.Log.Complaints);
    }

    [Fact]
    public void Stopping_a_half_ended_cue_leaves_alone_the_emitter_that_has_moved_on()
    {
        // The key covers two emitters. After 0.5 s the click has ended and its emitter is free for
        // the ring, while the fanfare still sounds. Stopping the key must silence the fanfare and
        // leave the ring.
        var key = SoundManager.I.PlaySFX(Together("click", "fanfare"));
        _phone.Wait(seconds: 0.5);
        SoundManager.I.PlaySFX(TypeSound.SFX_Ring);

        Assert.True(Sounds.SFXChannel.RaiseStopEvent(key));
        // The first stop used up the key, so a second request finds nothing.
        Assert.False(Sounds.SFXChannel.RaiseStopEvent(key));
        Assert.Equal(["ring"], _phone.Step().Sounding);

        // An emitter that had gone back to the pool twice would now be handed out twice.
        for (var i = 0; i < 12; i++)
            SoundManager.I.PlaySFX(TypeSound.SFX_Win);
        // Twelve wins and the ring. Two sounds sharing an emitter would make the count smaller.
        Assert.Equal(13, Playing.Count);
    }

    [Fact]
    public void Cue_gives_up_its_key_when_its_longest_clip_ends_and_its_emitters_are_used_again()
    {
        var root = _phone.Find<AudioManager>().SceneObject;
        for (var round = 0; round < 8; round++)
        {
            var key = SoundManager.I.PlaySFX(Together("click", "send"));
            // The click is over by 0.2 s, but the cue lives on with its longer clip. After 0.4 s
            // both have ended and the key is refused.
            Assert.Equal(["send"], _phone.Wait(seconds: 0.2).Sounding);
            _phone.Wait(seconds: 0.2);
            Assert.False(Sounds.SFXChannel.RaiseStopEvent(key));
        }
        // Eight rounds play sixteen clips, more than the ten emitters there are, so emitters must
        // have been reused.
        Assert.Equal(10, root.FindAll<SoundEmitter>(includeInactive: true).Count);
    }

    [Fact]
    public void Finished_loop_plays_out_its_pass_and_ends_once()
    {
        var key = SoundManager.I.PlaySFX(TypeSound.SFX_Ring, Sounds.RingConfig);
        // Stops three seconds into the second pass of a five-second ring, which leaves two seconds
        // to play out: still ringing after 1.9 s, silent 0.2 s later.
        _phone.Wait(seconds: 5 + 3);
        // Asking twice during the last pass is accepted both times. Once the pass is over, the key
        // is unknown and the request is reported.
        Assert.True(Sounds.SFXChannel.RaiseFinishEvent(key) && Sounds.SFXChannel.RaiseFinishEvent(key));

        Assert.True(_phone.Wait(seconds: 1.9).IsRinging);
        Assert.False(_phone.Wait(seconds: 0.2).IsRinging);
        Assert.False(Sounds.SFXChannel.RaiseFinishEvent(key));
        Assert.Contains("Finishing an AudioCue was requested, but the AudioCue was not found.", _phone.Log.Complaints);

        SoundManager.I.PlaySFX(Together("win", "lose"));
        // Ending the loop twice would return its emitter twice, and these two clips would then
        // share one.
        Assert.Equal(2, Playing.Count);
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(33, 0)]
    public void Another_track_cross_fades_from_the_same_position_if_it_is_long_enough(int after, float startsAt)
    {
        SoundManager.I.PlayHomeMusic();
        _phone.Wait(after);
        SoundManager.I.PlayHomeMusic();
        var home = Assert.Single(Playing);
        // Asking for the track that is already playing does not restart it.
        Assert.Equal(after, home.Time, 0.01f);

        SoundManager.I.PlayMusic(Sounds.GameMusic);
        var game = Playing.Single(source => source != home);
        // The new track takes over the position of the old one, 10 s here. At 33 s it is too short
        // for that and starts from zero.
        Assert.Equal(startsAt, game.Time, 0.01f);
        _phone.Wait(seconds: 1.1);
        // After 1.1 s the new track is at full volume while the old one is still fading; a second
        // later the old emitter is inactive.
        Assert.Equal(1, game.Volume);
        Assert.InRange(home.Volume, 0.01f, 0.9f);

        Assert.Equal(["music-game"], _phone.Wait(seconds: 1).Sounding);
        Assert.False(home.SceneObject.IsActive);
    }

    [Fact]
    public void Paused_music_goes_on_when_resumed_but_starts_over_when_played()
    {
        SoundManager.I.PlayHomeMusic();
        var music = Assert.Single(Playing);
        _phone.Wait(seconds: 3);
        SoundManager.I.PauseHomeMusic();
        Assert.Equal(0, _phone.Wait(seconds: 0.1).Listen(seconds: 1).Peak);
        // Paused music does not count as playing, so there is nothing to stop. Resuming still
        // works, with the invalid key, and goes on from 3 s.
        Assert.False(Sounds.MusicChannel.RaiseStopEvent(AudioCueKey.Invalid));

        Assert.True(Sounds.MusicChannel.RaiseResumeEvent(AudioCueKey.Invalid));
        Assert.Equal(3, music.Time, 0.01f);

        SoundManager.I.PauseHomeMusic();
        SoundManager.I.PlayHomeMusic();
        // Playing instead of resuming starts the track from zero, at volume zero.
        Assert.Equal((true, 0, 0), (music.IsPlaying, music.Time, music.Volume));
    }

    [Fact]
    public void Music_player_follows_the_scene_and_the_game()
    {
        // The order matters, as each event acts on what the last one left playing. The home track
        // is brought back before ReloadGame, so that there is music for it to end.
        foreach (var (channel, track) in new[]
        {
            (SceneChannels.SceneReady, "music-home"), (SceneChannels.StartGame, "music-game"), (SceneChannels.EndGame, ""),
            (SceneChannels.SceneReady, "music-home"), (SceneChannels.ReloadGame, ""),
        })
        {
            channel.RaiseEvent();
            Assert.Equal(track, string.Concat(_phone.Wait(seconds: 0.2).Sounding));
        }
    }

    [Fact]
    public void Scene_cue_plays_a_second_after_its_start_unless_it_was_disabled()
    {
        SceneCue(Sounds.Pop, playOnStart: true);
        var disabled = SceneCue(Sounds.Bump, playOnStart: true);
        Assert.Empty(_phone.Wait(seconds: 0.9).Played);
        // Disabled after the start but before the second is up, which must be enough to cancel its
        // cue.
        disabled.Enabled = false;
        Assert.Equal(["pop"], _phone.Wait(seconds: 0.2).Played);
    }

    [Theory]
    [InlineData("Player", 1)]
    [InlineData("Bot", 0)]
    public void Trigger_cue_plays_for_its_tag_only(string tag, int times)
    {
        // Made without play on start, so a sound in the log can only come from the trigger. The
        // visitor falls in from 2 units above.
        var zone = SceneCue(Sounds.Pop, playOnStart: false).SceneObject;
        zone.Add(new AudioCueOnTriggerEnter());
        zone.Add(new BoxShape3D { IsTrigger = true });
        var visitor = new SceneObject("Visitor") { Tag = tag };
        visitor.Add(new Body3D());
        visitor.Add(new SphereShape3D());
        visitor.PlaceUnder(null, Vector3.UnitY * 2);

        Assert.Equal(times, _phone.Wait(seconds: 1).Played.Count);
    }

    [Fact]
    public void Request_that_nobody_hears_warns_and_fails()
    {
        // A channel made here has no listener, so the play request returns the invalid key.
        Assert.Equal(AudioCueKey.Invalid, new AudioCueEventChannelSO().RaisePlayEvent(Sounds.Pop, Sounds.FlatConfig));
        Assert.False(Sounds.MusicChannel.RaiseFinishEvent(AudioCueKey.Invalid));
        Assert.Contains(
            "An AudioCue finish event was requested, but nobody picked it up. Check why there is no AudioManager already loaded, " +
            "and make sure it's listening on this AudioCue Event channel.",
            _phone.Log.Complaints);
    }

    [Fact]
    public void Groups_pick_in_turn_or_at_random_with_or_without_repeats()
    {
        Assert.StartsWith("12312", Picks(SequenceMode.Sequential, clips: 3));
        // Two clips without an immediate repeat must alternate strictly, though either may come
        // first. With one clip the rule cannot hold, and that clip is simply repeated.
        Assert.Matches("^2?(12)+1?$", Picks(SequenceMode.RandomNoImmediateRepeat, clips: 2));
        Assert.Matches("^1+$", Picks(SequenceMode.RandomNoImmediateRepeat, clips: 1));
        // Plain random choice must show an immediate repeat somewhere in the forty picks.
        Assert.Matches("112|221", Picks(SequenceMode.Random, clips: 2));

        static string Picks(SequenceMode mode, int clips)
        {
            var group = new AudioClipsGroup { sequenceMode = mode, audioClips = Sounds.Clips("bell-1", "bell-2", "bell-3")[..clips] };
            // The last character of a clip's name is its number, so the picks read as a string of
            // digits.
            return string.Concat(Enumerable.Range(0, 40).Select(_ => group.GetNextClip().Name[^1]));
        }
    }

    [Fact]
    public void Stored_dictionary_loads_what_pairs_up_and_the_later_of_two_values()
    {
        // Three keys meet two values: the third key has no partner and is dropped, and the second
        // click entry replaces the first. Loading and then saving writes the lists back with one
        // pair.
        var map = new SoundDataDictionary
        {
            keyData = [TypeSound.SFX_Click, TypeSound.SFX_Click, TypeSound.SFX_Win],
            valueData = [Sounds.Click, Sounds.Pop],
        };
        map.OnAfterLoad();
        map.OnBeforeSave();
        Assert.Equal((TypeSound.SFX_Click, Sounds.Pop), (Assert.Single(map.keyData), Assert.Single(map.valueData)));
    }

    /// <summary>
    /// One group for each clip, so the cue plays them all at once, each from its own emitter.
    /// </summary>
    private static AudioCueSO Together(params string[] clips) =>
        new() { _audioClipGroups = [.. clips.Select(clip => new AudioClipsGroup { audioClips = Sounds.Clips(clip) })] };

    private static AudioCue SceneCue(AudioCueSO cue, bool playOnStart) => new SceneObject("Cue").PlaceUnder(null).Add(new AudioCue
    {
        _audioCue = cue,
        _playOnStart = playOnStart,
        _audioCueEventChannel = Sounds.SFXChannel,
        _audioConfiguration = Sounds.PlacedConfig,
    });

    private (bool Click, bool Music) WhatIsHeard()
    {
        // The music is stopped first so that the click is measured alone. The music then gets 2 s,
        // long enough for it to rise from zero volume.
        SoundManager.I.StopHomeMusic();
        _phone.Wait(seconds: 0.1);
        SoundManager.I.PlaySFX(TypeSound.SFX_Click);
        var click = _phone.Listen(seconds: 0.3).Peak;
        SoundManager.I.PlayHomeMusic();
        var music = _phone.Listen(seconds: 2).Peak;

        Assert.All([click, music], peak => Assert.True(peak is 0 or > Audible, $"{peak} is neither silent nor heard"));
        return (click > 0, music > 0);
    }
}
