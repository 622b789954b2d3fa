/*
 * Plays clips from a scripted HTTPS server through the real decoder and checks timing, looping,
 * pausing, slow downloads and failures. Each test gives a Cinema the server's answer, starts its
 * player and calls RunUntil, which steps the stage until something happens and returns the seconds
 * gone by. The Cinema meanwhile counts ends and failures and notes when sound sets in. As the
 * clips turn white and loud at 1 s, picture and sound can be timed against each other.
 */
using Microsoft.AspNetCore.Http;
using Ringtoon.Engine.Audio;
using Ringtoon.Engine.Video;
using Ringtoon.Platform.Web;

namespace Ringtoon.Tests.Engine.Video;

/// <summary>The player with the real decoder, fetching from a real server.</summary>
public sealed class VideoPlayerTests(ClipShelf clips) : IClassFixture<ClipShelf>
{
    private const double Frame = 1 / 60.0;
    /// <summary>
    /// Just under five frames of the stage, or two pictures of a clip at 25 a second.
    /// </summary>
    private const double MostApart = 0.08;

    [Theory]
    [InlineData("54x96", 30, 2, true)]
    [InlineData("128x72", 25, 2, false)]
    [InlineData("54x96", 60, 0, true)]
    [InlineData("54x96", 24, 1.3, true)]
    public void Clip_plays_to_its_end_with_picture_and_sound_together(string size, int rate, double soundSeconds, bool indexFirst)
    {
        using var cinema = new Cinema(Serving(clips.Make(size, rate, soundSeconds, indexFirst)));
        cinema.Player.Play();

        var whiteAt = cinema.RunUntil(() => cinema.IsWhite);
        Assert.True(cinema.Player.IsPlaying);
        Assert.Equal(size, $"{cinema.Player.Target.Width}x{cinema.Player.Target.Height}");
        var endAt = cinema.RunUntil(() => cinema.Ends > 0);

        Assert.Equal(1, whiteAt, MostApart);
        // Each lap lasts two seconds, so white and sound are due at 1, 3, 5 and 7 s. A drift that
        // grew with the laps would pass the tolerance.
        Assert.Equal(2, endAt, MostApart);
        // SingleOrDefault throws if the sound sets in twice and gives 0 for a silent clip. Sound
        // that ends at 1.3 s must not end the clip early.
        Assert.Equal(soundSeconds > 0 ? whiteAt : 0, cinema.Onsets.SingleOrDefault(), MostApart);
        Assert.False(cinema.Player.IsPlaying);
        Assert.Empty(cinema.Lines);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(1.3, true)]
    public void Loop_keeps_time_lap_after_lap_and_leaves_no_process_when_stopped(double soundSeconds, bool indexFirst)
    {
        using var cinema = new Cinema(Serving(clips.Make(soundSeconds: soundSeconds, indexFirst: indexFirst)));
        cinema.Player.IsLooping = true;
        cinema.Player.Play();

        for (var lap = 0; lap < 4; lap++)
        {
            var whiteAt = cinema.RunUntil(() => cinema.IsWhite);
            // Waits for black again, or the next lap would find the white of this one.
            cinema.RunUntil(() => !cinema.IsWhite);
            Assert.Equal(1 + 2 * lap, whiteAt, MostApart);
            Assert.Equal(whiteAt, cinema.Onsets[lap], MostApart);
        }

        Assert.Equal(0, cinema.Ends);
        Assert.NotEmpty(ChildProcesses());
        cinema.Player.SetObjectActive(false);
        // A process takes a while to go after it is told to, so this waits in real time.
        Assert.True(SpinWait.SpinUntil(() => ChildProcesses().Length == 0, Cinema.Patience));
    }

    [Fact]
    public void Pictures_go_back_once_shown_and_the_next_playing_is_decoded_into_them()
    {
        using var cinema = new Cinema(Serving(clips.Make()));
        cinema.Player.Play();
        cinema.RunUntil(() => cinema.Ends == 1);
        // The target still holds the last picture. Giving it back makes it available to the second
        // playing.
        cinema.Player.Target.Release();

        var made = PicturePool.Shared.Made;
        cinema.Player.Play();
        cinema.RunUntil(() => cinema.Ends == 2);
        // The count of pictures made must not rise, so the second playing lives on those that the
        // first gave back.
        Assert.Equal(made, PicturePool.Shared.Made);
    }

    [Fact]
    public void Clip_starts_before_its_download_ends_and_stands_still_while_paused()
    {
        var clip = clips.Make("180x320");
        var rest = new TaskCompletionSource();
        using var cinema = new Cinema(async context =>
        {
            await context.Response.Body.WriteAsync(clip.AsMemory(0, clip.Length / 2));
            // The second half is held until the test has seen the clip play, which proves that
            // playing does not wait for the whole download.
            await rest.Task;
            await context.Response.Body.WriteAsync(clip.AsMemory(clip.Length / 2));
        });
        cinema.Player.Play();
        cinema.RunUntil(() => cinema.Player.Position > 0.1);
        rest.SetResult();

        cinema.Player.Pause();
        var (held, picture) = (cinema.Player.Position, cinema.Player.Target.Version);
        // Runs past the clip's own two seconds, so a pause that let time or pictures go on would
        // show.
        cinema.RunUntil(() => cinema.Seconds > 3);
        Assert.Equal((held, picture, false), (cinema.Player.Position, cinema.Player.Target.Version, cinema.Player.IsPlaying));

        cinema.Player.Play();
        cinema.RunUntil(() => cinema.Ends == 1);
    }

    [Fact]
    public void Footage_that_trickles_in_is_logged_once_as_stalled_with_its_address_and_plays_on_when_the_rest_comes()
    {
        var clip = clips.Make("180x320");
        var rest = new TaskCompletionSource();
        using var cinema = new Cinema(async context =>
        {
            var (body, sent) = (context.Response.Body, clip.Length / 2);
            await body.WriteAsync(clip.AsMemory(0, sent));
            while (!rest.Task.IsCompleted)
            {
                // One byte a second keeps the connection alive without bringing a picture, so the
                // stall has to be noticed by the lack of pictures and not of data.
                await Task.WhenAny(rest.Task, Task.Delay(TimeSpan.FromSeconds(1)));
                await body.WriteAsync(clip.AsMemory(sent++, 1));
                await body.FlushAsync();
            }

            await body.WriteAsync(clip.AsMemory(sent));
        }, keepsRealTime: true);
        cinema.Player.Play();

        cinema.RunUntil(() => cinema.Lines.Any());
        Assert.Equal($"The video {cinema.Player.Url} has stalled: no further picture has come in 5 s.", Assert.Single(cinema.Lines));
        // Half of the file is about half of the clip, so playing stops near 1 s.
        Assert.InRange(cinema.Player.Position, 0.5, 1.5);
        var stalledAt = cinema.Seconds;
        // Two seconds more of the same stall must not add a second line.
        cinema.RunUntil(() => cinema.Seconds > stalledAt + 2);

        rest.SetResult();
        cinema.RunUntil(() => cinema.Ends == 1);
        Assert.Single(cinema.Lines);
    }

    [Theory]
    [InlineData("missing", "status 404")]
    [InlineData("untrusted", "certificate")]
    [InlineData("stalled", "did not answer")]
    [InlineData("dropped", "clip.mp4")]
    [InlineData("cut off", "cut off")]
    [InlineData("garbage", "no MP4")]
    [InlineData("playlist", "no MP4")]
    [InlineData("no decoder", "cannot be started")]
    public void Trouble_gives_one_log_line_and_the_error_but_never_the_end(string trouble, string expected)
    {
        var clip = clips.Make();
        var half = clip[..(clip.Length / 2)];
        using var cinema = new Cinema(async context =>
        {
            context.Response.StatusCode = trouble == "missing" ? 404 : 200;
            // Promising the full length and sending half makes the transfer itself fail. The "cut
            // off" case sends the same half without a length, so the download looks complete and
            // the clip is what proves too short.
            context.Response.ContentLength = trouble == "dropped" ? clip.Length : null;
            await context.Response.Body.WriteAsync(trouble switch
            {
                "stalled" or "dropped" or "cut off" => half,
                "garbage" => [.. clip.AsEnumerable().Reverse()],
                "playlist" => "#EXTM3U\n#EXTINF:2,\nfile:///etc/passwd\n"u8.ToArray(),
                _ => clip,
            });
            if (trouble == "stalled")
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
        }, trouble);
        cinema.Player.Play();

        cinema.RunUntil(() => cinema.Failures > 0);

        Assert.Contains(expected, Assert.Single(cinema.Lines));
        // A failure must not pass for an end, and it leaves the player stopped and no video open.
        Assert.Equal((0, false, 0), (cinema.Ends, cinema.Player.IsPlaying, VideoService.Current.OpenCount));
        Assert.Equal(trouble == "no decoder", VideoService.Current.Decoder!.IsMissing);
        Assert.True(SpinWait.SpinUntil(() => ChildProcesses().Length == 0, Cinema.Patience));
    }

    private static RequestDelegate Serving(byte[] clip) => context => context.Response.Body.WriteAsync(clip).AsTask();

    /// <summary>
    /// Linux lists child processes under the thread that started them, so the lists of all threads
    /// of this process are joined and then filtered by program name.
    /// </summary>
    private static string[] ChildProcesses() =>
    [
        .. Directory.GetDirectories("/proc/self/task")
            .SelectMany(thread => ReadIfThere($"{thread}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(child => ReadIfThere($"/proc/{child}/comm").StartsWith("ffmpeg", StringComparison.Ordinal)),
    ];

    /// <summary>
    /// Threads and processes may vanish between being listed and being read. They then count as
    /// empty.
    /// </summary>
    private static string ReadIfThere(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>A stage with one player, and an ear that notes when its sound sets in.</summary>
    private sealed class Cinema : IDisposable
    {
        public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        private readonly ScriptedServer _server;
        private readonly HttpsClient _client;
        private readonly BareStage _stage = new(Frame);
        private readonly bool _keepsRealTime;
        /// <summary>
        /// Infinitely long ago, so that the first loud sound counts as an onset.
        /// </summary>
        private double _lastHeard = double.NegativeInfinity;

        /// <param name="keepsRealTime">Steps no faster than real time, as the app does, in place of having each frame wait for its
        /// pictures.</param>
        public Cinema(RequestDelegate answer, string trouble = "", bool keepsRealTime = false)
        {
            _keepsRealTime = keepsRealTime;
            // The server comes first, because the client needs its roots. The decoder is set
            // before the player is placed. The stage exists already, as field initialisers run
            // before this body.
            _server = new ScriptedServer(answer);
            _client = new HttpsClient(new()
            {
                TrustedRoots = trouble == "untrusted" ? [] : _server.Roots,
                Timeout = trouble == "stalled" ? TimeSpan.FromSeconds(1) : Patience,
            });
            VideoService.Current.Decoder = new FfmpegDecoder(_client.OpenAsync)
            {
                Program = trouble == "no decoder" ? "no-such-decoder" : "ffmpeg",
                HoldsFramesBack = !keepsRealTime,
            };
            SoundOutput.Current.Mixed += Listen;

            Player = _stage.Place(new VideoPlayer { Url = $"{_server.Address}/clip.mp4", Output = new SoundGroup("Sound") });
            Player.Ended += _ => Ends++;
            Player.Failed += (_, _) => Failures++;
        }

        public VideoPlayer Player { get; }

        public double Seconds { get; private set; }

        public int Ends { get; private set; }

        public int Failures { get; private set; }

        public List<double> Onsets { get; } = [];

        public IEnumerable<string> Lines => _stage.Log.Lines;

        /// <summary>
        /// The first byte is a brightness sample, about 16 for black and 235 for white, so 128
        /// tells them apart in spite of the noise. Without a picture there is nothing to read, so
        /// that is asked first.
        /// </summary>
        public bool IsWhite => Player.Target.HasPicture && Player.Target.Pixels.Span[0] > 128;

        /// <summary>
        /// Does not step if the condition holds already. Time is counted in frames and not
        /// measured, and more than 20 s of it fails the test with the log lines in the message.
        /// </summary>
        public double RunUntil(Func<bool> condition)
        {
            while (!condition())
            {
                Assert.True(Seconds < 20, $"It never happened. {string.Join(' ', Lines)}");
                // Counted before the step, so that sounds heard during the step are noted with its
                // time.
                Seconds += Frame;
                _stage.Step();
                if (_keepsRealTime)
                    Thread.Sleep(TimeSpan.FromSeconds(Frame));
            }

            return Seconds;
        }

        public void Dispose()
        {
            // The stage goes first, while the client and the server that its player uses are still
            // there.
            _stage.Dispose();
            _client.Dispose();
            _server.Dispose();
        }

        private void Listen(ReadOnlySpan<float> mix)
        {
            if (!mix.ToArray().Any(sample => sample > 0.1f))
                return;

            // A new onset needs more than half a second of quiet before it. The black second
            // between two laps gives that, while short dips in the tone do not.
            if (Seconds - _lastHeard > 0.5)
                Onsets.Add(Seconds);

            _lastHeard = Seconds;
        }
    }
}
