/*
 * Checks which decoder program is chosen and at what size its pictures come. The second test
 * decodes a real clip from disk, made by the ClipShelf that the cases share, and steps a stage
 * until the first picture arrives.
 */
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Video;
using Ringtoon.Rehearsal;

namespace Ringtoon.Tests.Engine.Video;

public sealed class FfmpegDecoderTests(ClipShelf clips) : IClassFixture<ClipShelf>
{
    [Fact]
    public void Decoder_in_the_apps_own_folder_comes_before_the_one_on_the_path()
    {
        using var folder = new ScratchFolder();
        // With no such file in the folder the bare name is given, which leaves the search to the
        // system's path. An empty file is enough to be found.
        Assert.Equal("ffmpeg", FfmpegDecoder.Find(folder.Root));

        File.WriteAllText(folder.PathOf("ffmpeg"), "");
        Assert.Equal(folder.PathOf("ffmpeg"), FfmpegDecoder.Find(folder.Root));
    }

    /// <summary>As a camera gives the nearest of its own sizes, a video that is asked for a pixel count does.</summary>
    [Theory]
    [InlineData(0, "128x72")]
    [InlineData(128 * 72, "128x72")]
    [InlineData(4000, "64x36")]
    [InlineData(1000, "32x18")]
    [InlineData(1, "32x18")]
    public void Pictures_come_at_the_size_nearest_to_the_pixels_wanted(int pixelsWanted, string expected)
    {
        using var folder = new ScratchFolder();
        File.WriteAllBytes(folder.PathOf("clip.mp4"), clips.Make("128x72", soundSeconds: 0));
        using var stage = new BareStage();
        var decoder = new FfmpegDecoder(FfmpegDecoder.FromDisk) { HoldsFramesBack = true };
        using var playback = decoder.Open(new VideoRequest(folder.PathOf("clip.mp4"), Loops: false, Output: null, pixelsWanted));
        var picture = new FrameTexture();

        // The number of frames is bounded, so a decoder that gives no picture cannot hang the
        // test.
        for (var frame = 0; !picture.HasPicture && frame < 600; frame++)
        {
            playback.Advance(picture);
            stage.Step();
        }

        // The clip comes at 128x72, 64x36 or 32x18, which is 9216, 2304 or 576 pixels. 4000 is
        // nearest to 2304 and 1000 to 576. Zero means full size, and 1 gets the smallest.
        Assert.Equal(expected, $"{picture.Width}x{picture.Height}");
    }
}
