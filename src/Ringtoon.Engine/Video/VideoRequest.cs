using Ringtoon.Engine.Audio;

namespace Ringtoon.Engine.Video;

/// <summary>What to play, and how.</summary>
/// <param name="Output">The fader that its sound goes through; with none it is silent.</param>
public sealed record VideoRequest(string Address, bool Loops, SoundGroup? Output);
