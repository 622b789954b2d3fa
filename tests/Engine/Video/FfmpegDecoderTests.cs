using Ringtoon.Engine.Video;
using Ringtoon.Rehearsal;

namespace Ringtoon.Tests.Engine.Video;

public sealed class FfmpegDecoderTests
{
    [Fact]
    public void Decoder_in_the_apps_own_folder_comes_before_the_one_on_the_path()
    {
        using var folder = new ScratchFolder();
        Assert.Equal("ffmpeg", FfmpegDecoder.Find(folder.Root));

        File.WriteAllText(folder.PathOf("ffmpeg"), "");
        Assert.Equal(folder.PathOf("ffmpeg"), FfmpegDecoder.Find(folder.Root));
    }
}
