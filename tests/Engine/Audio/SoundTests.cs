/*
 * Plays clips and feeds through the sound output and checks the samples that come out, mostly by
 * ear-like measures such as peak, pitch and the largest step between samples. Playing puts a
 * source on a new object and starts it; Listen then lets the stage run and records what is heard
 * meanwhile. Where a test stands in for the device, it sets HasDevice or calls Render itself. Time
 * passes only as the stage is stepped or waited on, in frames of 0.01 seconds, except for the work
 * that other threads do.
 */
using System.Runtime.InteropServices;
using Ringtoon.Engine;
using Ringtoon.Engine.Audio;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.Engine.Audio;

public sealed class SoundTests : IDisposable
{
    private readonly BareStage _stage = new(frameSeconds: 0.01);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_packaged_sound_is_heard_unclipped_and_ends_or_loops_without_a_pop()
    {
        var files = Directory.GetFiles(AssetFiles.PathOf("audio"), "*.ogg");
        Assert.NotEmpty(files);
        foreach (var name in files.Select(file => Path.GetFileNameWithoutExtension(file)))
        {
            // The name decides which check a file gets: ring and the music must join end to start,
            // and the rest must fade out.
            var loops = name == "ring" || name.StartsWith("music");
            var source = Playing(name, new SoundSource { Loops = loops });
            var heard = Listen(source.Clip!.Length + 0.1);
            source.SceneObject.Destroy();
            // Lets the destroyed voice die away, so that it is not recorded with the next file.
            _stage.Wait(0.1);

            Assert.True(heard.Peak is > 0.1f and < 0.7f, $"{name} peaks at {heard.Peak}");
            var end = (int)Math.Round(source.Clip.Length * (double)SoundOutput.SampleRate);
            // These are the last 50 samples before the clip's end. A loop must sound in each of
            // them and step by less than 0.02 across the seam; a single sound must be all but
            // silent there and in its first sample.
            var edges = heard.Samples.Skip(end - 50).Take(50).Select(sample => sample.Length()).ToList();
            if (loops)
                Assert.True(edges.Min() > 0 && Vector2.Distance(heard.Samples[end - 1], heard.Samples[end]) < 0.02f, $"{name} has a seam");
            else
                Assert.True(edges.Max() < 0.001f && heard.Samples[0].Length() < 0.001f, $"{name} pops");
        }
    }

    [Theory]
    [InlineData("note-a", 1, 880)]
    [InlineData("note-c", 1, 523.25)]
    [InlineData("note-c2", 1, 1046.5)]
    [InlineData("note-a", 1.5, 1320)]
    [InlineData("note-a", 0.5, 440)]
    public void Note_sounds_at_its_pitch(string clip, float pitch, double hertz)
    {
        Playing(clip, new SoundSource { Pitch = pitch });
        var wave = Listen(0.25).Samples;

        // Lists the samples where the left side rises through zero, which happens once in each
        // period of the note.
        var rises = Enumerable.Range(2000, wave.Count - 2000).Where(i => wave[i - 1].X < 0 && wave[i].X >= 0).ToList();
        // N crossings enclose N - 1 periods, so the pitch is those periods divided by the time
        // from the first crossing to the last. The tolerance is 0.2 percent, about 1.8 Hz at 880
        // Hz.
        Assert.Equal(hertz, (rises.Count - 1.0) * SoundOutput.SampleRate / (rises[^1] - rises[0]), hertz * 0.002);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Playback_follows_real_time_even_when_a_device_takes_nothing(bool hasDevice)
    {
        SoundOutput.Current.HasDevice = hasDevice;
        // Game time stands still from here on, yet the ring must go on, since playback goes by
        // real time.
        GameTime.Scale = 0;
        var ring = Playing("ring", new SoundSource { Loops = true });
        _stage.Wait(6);
        // The ring lasts 5 seconds, so after 6 it has wrapped round once and stands at 1.
        Assert.Equal(1, ring.Time, 0.001f);

        ring.Pause();
        _stage.Wait(1);
        Assert.False(ring.IsPlaying);
        ring.Play();
        ring.Pitch = 2;
        ring.Loops = false;
        _stage.Wait(1.9);
        // The pause kept the place at 1 second, and 1.9 seconds at double pitch add 3.8, which
        // makes 4.8.
        Assert.Equal(4.8f, ring.Time, 0.001f);
        _stage.Wait(0.2);
        // Another 0.2 seconds would lead to 5.2, past the end. As it no longer loops, the source
        // stops and its time goes back to 0.
        Assert.Equal((false, 0), (ring.IsPlaying, ring.Time));
    }

    /// <summary>
    /// A fader at -6.0206 decibels halves the level, and a pan of -0.75 leaves 1 - 0.75 = 0.25 on
    /// the right. With a blend of 1 the level is one over the distance, so 0.25 at 4 and 0.5 at 2,
    /// the latter on the right side only as the source lies there. With a blend of 0 the place has
    /// no effect.
    /// </summary>
    [Theory]
    [InlineData(-6.0206f, 0, 0, 0, 0, 0.5f, 0.5f)]
    [InlineData(0, -0.75f, 0, 0, 0, 1, 0.25f)]
    [InlineData(0, 0, 1, 0, 4, 0.25f, 0.25f)]
    [InlineData(0, 0, 1, 2, 0, 0, 0.5f)]
    [InlineData(0, 0, 0, 2, 4, 1, 1)]
    public void Fader_pan_and_place_set_each_side(float decibels, float pan, float blend, float x, float z, float left, float right)
    {
        Playing("note-c", new SoundSource());
        // The peak of the plain note is the measure for the second one, so the clip's own loudness
        // cancels out.
        var full = Listen(0.6).Peak;

        // The fader is on the parent group, so the level must reach the source through the group
        // in between.
        var group = new SoundGroup("Group", new SoundGroup("Master") { Decibels = decibels });
        var source = new SoundSource { Group = group, Pan = pan, Placement = new(blend) };
        Playing("note-c", source, new Vector3(x, 0, z));
        var sides = Listen(0.6).Peaks / full;
        Assert.Equal(left, sides.X, 0.01f);
        Assert.Equal(right, sides.Y, 0.01f);
    }

    [Fact]
    public void Muting_seeking_and_stopping_never_pop_and_a_crowd_never_clips()
    {
        var source = Playing("drum-1", new SoundSource());
        // A pop shows as a jump between neighbouring samples. The drum's own largest step is
        // therefore the yardstick, and handling it may exceed that by no more than a tenth.
        var untouched = Listen(0.5).LargestStep;
        var handled = Recording.Of(() =>
        {
            Action[] moves =
                [source.Play, () => source.IsMuted = true, () => source.IsMuted = false, () => source.Seek(0.05f), source.Stop];
            foreach (var move in moves)
            {
                move();
                // Three frames between the moves give each change time to be heard before the
                // next.
                _stage.Wait(0.03);
            }
        });
        Assert.InRange(handled.LargestStep, 0, untouched * 1.1f);

        for (var i = 0; i < 40; i++)
            source.PlayOnce(SoundClip.Load("note-c"));
        // Forty notes at once would add up to far more than 1, so the mix has to be held just
        // below or at full scale.
        Assert.InRange(Listen(0.1).Peak, 0.9f, 1);
        source.SetObjectActive(false);
        // Leaves two frames for the fade before silence is demanded.
        _stage.Wait(0.02);
        Assert.Equal(0, Listen(0.1).Peak);
    }

    [Fact]
    public void Paused_app_gives_the_device_silence_and_goes_on_where_it_was()
    {
        // Room for one second of sound, with the channels interleaved.
        var samples = new float[SoundOutput.SampleRate * SoundOutput.Channels];
        Playing("note-c", new SoundSource());
        Listen(0.05);

        _stage.Stage.SetPaused(true);
        SoundOutput.Current.Render(samples);
        Assert.Equal(0, samples.Max());
        _stage.Stage.SetPaused(false);
        Assert.True(Listen(0.05).Peak > 0.1f);
    }

    [Fact]
    public void Feed_plays_what_is_written_and_its_clock_waits_for_more()
    {
        using var feed = new SoundFeed(group: null);
        feed.Write(Level(0.25f, seconds: 0.5));
        // Until IsPlaying is set, what was written is kept without being heard, and the clock
        // stays at 0.
        Assert.Equal((0, 0), (Listen(0.1).Peak, feed.Position));

        feed.IsPlaying = true;
        Assert.Equal(0.25f, Listen(1).Peak);
        // Half a second was written and a whole second passed, so the clock stops at 0.5 where the
        // data ran out.
        Assert.Equal((0.5, 0), (feed.Position, feed.Buffered));

        // A device that took nothing for a while comes back at the position, and not where it left off.
        feed.Write(Level(0.75f, seconds: 0.5));
        // The level of 0.75 covers positions 0.5 to 1 and the level of 0.5 covers 1 to 1.5. After
        // 0.6 seconds without a taker the position is 1.1, so only the second level may be heard,
        // and 0.1 seconds of listening end at 1.2.
        feed.Write(Level(0.5f, seconds: 0.5));
        SoundOutput.Current.HasDevice = true;
        _stage.Wait(0.6);
        SoundOutput.Current.HasDevice = false;
        Assert.Equal(0.5f, Listen(0.1).Peak);
        Assert.Equal(1.2, feed.Position, 0.001);
    }

    [Fact]
    public async Task Full_feed_holds_its_writer_until_it_is_disposed_of()
    {
        var feed = new SoundFeed(group: null);
        // Write blocks while the feed is full, so it needs a thread of its own. Ten seconds are
        // far more than the feed holds, which is about two.
        var writer = Task.Run(() => feed.Write(Level(0.25f, seconds: 10)));
        SpinWait.SpinUntil(() => feed.Buffered > 1.9);

        feed.Dispose();
        // Disposal wakes the blocked writer, and Write returns false because not all was taken.
        Assert.False(await writer);
        Assert.InRange(feed.Buffered, 1.9, 2);
    }

    [Theory]
    [InlineData(34.5f, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(35.4f, 1.5f)]
    public void Long_clip_decoded_as_it_plays_sounds_as_it_does_decoded_whole(float from, float pitch)
    {
        // From across the loop's seam, from within the first page and from within the last, where the decoder cannot seek.
        var whole = Heard(ClipOf(MusicFile, streamed: false), from, pitch);
        var streamed = Heard(ClipOf(MusicFile, streamed: true), from, pitch);

        // Frames of real time may round to a sample more or less.
        var count = Math.Min(whole.Count, streamed.Count);
        Assert.InRange(count, whole.Count - 1, whole.Count);
        // Finds the first sample that differs, or -1 if none does, so a failure tells where the
        // two part.
        Assert.Equal(-1, Enumerable.Range(0, count).FirstOrDefault(i => whole[i] != streamed[i], -1));
        // Two silent recordings would be equal too, so the music must also be audible.
        Assert.True(whole.Max(sample => sample.Length()) > 0.1f);
    }

    [Fact]
    public void Long_clip_keeps_only_a_moment_of_itself_decoded()
    {
        // The count covers this thread alone, and includes the bytes of the file and the recording
        // made by Listen.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Playing(ClipOf(MusicFile), new SoundSource { Loops = true });
        _stage.Wait(1);
        Assert.True(Listen(0.1).Peak > 0.1f);

        // Decoded whole, the clip alone would take 6.8 MB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 3_000_000);
    }

    [Fact]
    public void Long_clip_keeps_up_with_a_device_that_takes_the_mix_in_real_time()
    {
        SoundOutput.Current.HasDevice = true;
        var (whole, streamed) = (DeviceHears(ClipOf(MusicFile, streamed: false)), DeviceHears(ClipOf(MusicFile, streamed: true)));

        // The worker may be a moment late to start, but once the music is heard it never falls behind.
        var start = streamed.FindIndex(sample => sample != Vector2.Zero) - whole.FindIndex(sample => sample != Vector2.Zero);
        Assert.InRange(start, 0, SoundOutput.SampleRate / 10);
        // Shifted by the late start, the two must agree sample by sample; a gap in the streamed
        // one would move all that follows it.
        Assert.Equal(whole[..^start], streamed[start..]);
    }

    private static string MusicFile => AssetFiles.PathOf("audio/music-home.ogg");

    /// <summary>
    /// Without a value for streamed, SoundClip.Read makes the choice itself.
    /// </summary>
    private static SoundClip ClipOf(string file, bool? streamed = null) =>
        SoundClip.Read(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file), streamed);

    private List<Vector2> Heard(SoundClip clip, float from, float pitch)
    {
        var source = new SoundSource { Clip = clip, Loops = true, Pitch = pitch };
        new SceneObject(clip.Name).PlaceUnder(null).Add(source).Seek(from);
        source.Play();
        // A step of no length takes up the new voice without using any of it, so the recording
        // begins at the sought place.
        _stage.Stage.Step(0);
        var heard = Listen(1.5).Samples.ToList();
        source.SceneObject.Destroy();
        _stage.Wait(0.1);
        return heard;
    }

    // The device's thread is played by this one, which takes a block at a time as a device does, though a little faster.
    private List<Vector2> DeviceHears(SoundClip clip)
    {
        const int blocks = 100;
        var source = Playing(clip, new SoundSource { Loops = true });
        // Waits for the decoding first, so that the blocks below are not taken before it is done.
        clip.Decoding.Wait();
        var (block, heard) = (new float[512 * SoundOutput.Channels], new List<Vector2>());
        for (var i = 0; i < blocks; i++)
        {
            SoundOutput.Current.Render(block);
            // Each pair of floats becomes one left and right sample. AddRange copies them, so the
            // block can be filled again.
            heard.AddRange(MemoryMarshal.Cast<float, Vector2>(block));
            Thread.Sleep(5);
        }

        // The device takes the fade to silence, and the next frame lets the voice go.
        source.SceneObject.Destroy();
        SoundOutput.Current.Render(block);
        _stage.Wait(0.02);
        return heard;
    }

    /// <summary>
    /// A constant level makes a peak tell which part of the written data is heard.
    /// </summary>
    private static float[] Level(float level, double seconds) =>
        [.. Enumerable.Repeat(level, (int)(seconds * SoundOutput.SampleRate) * SoundOutput.Channels)];

    private SoundSource Playing(string clip, SoundSource source, Vector3 position = default) =>
        Playing(SoundClip.Load(clip), source, position);

    private SoundSource Playing(SoundClip clip, SoundSource source, Vector3 position = default)
    {
        source.Clip = clip;
        new SceneObject(clip.Name).PlaceUnder(null, position).Add(source).Play();
        _stage.Stage.Step(0);
        return source;
    }

    private Recording Listen(double seconds) => Recording.Of(() => _stage.Wait(seconds));
}
