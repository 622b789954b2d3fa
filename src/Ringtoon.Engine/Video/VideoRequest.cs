using Ringtoon.Engine.Audio;

namespace Ringtoon.Engine.Video;

/// <summary>What to play, and how.</summary>
/// <param name="Output">The fader that its sound goes through; with none it is silent.</param>
/// <param name="PixelsWanted">With any, the pictures come at the size, of the video's own, its half or its quarter, whose pixel
/// count is nearest to this: as a camera gives the nearest of its sizes.</param>
public sealed record VideoRequest(string Address, bool Loops, SoundGroup? Output, int PixelsWanted = 0);
