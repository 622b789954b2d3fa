using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.UI;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Benchmark;

/// <summary>Follows the videos on the screen, so that a scene whose footage or camera stands still is not taken for a cheap one.</summary>
internal sealed class VideoWatch(Phone phone)
{
    private const double PicturesPerSecond = 30;

    /// <summary>A loaded machine may drop some of them.</summary>
    private const double LeastShareOfPictures = 0.5;

    private readonly Dictionary<FrameTexture, (int First, int Last)> _versions = new(ReferenceEqualityComparer.Instance);
    private int _frames;

    /// <summary>Between two frames.</summary>
    public void Look()
    {
        _frames++;
        foreach (var view in phone.Stage.Scenes.FindAll<FrameView>())
        {
            if (view.Texture is not { HasPicture: true } texture || !Phone.IsOnShow(view))
                continue;

            var first = _versions.TryGetValue(texture, out var seen) ? seen.First : texture.Version;
            _versions[texture] = (first, texture.Version);
        }
    }

    /// <summary>Fails unless as many videos as are named played all along; the footage, and the user's camera beside it.</summary>
    public void Check(string scene, int videos)
    {
        var least = _frames * Phone.FrameSeconds * PicturesPerSecond * LeastShareOfPictures;
        var playing = _versions.Values.Count(version => version.Last - version.First >= least);
        if (playing < videos)
        {
            throw new RehearsalException(
                $"In \"{scene}\", {playing} of the {videos} videos played: {_versions.Count} showed, with these new pictures in "
                + $"{_frames} frames: {string.Join(", ", _versions.Values.Select(version => version.Last - version.First))}.");
        }
    }
}
