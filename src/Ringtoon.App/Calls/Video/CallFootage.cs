using Ringtoon.App.Calls.Characters;
using Ringtoon.Engine.Video;

namespace Ringtoon.App.Calls.Video;

/// <summary>How both call screens start and end a character's footage.</summary>
internal static class CallFootage
{
    /// <summary>Whether footage fails for want of a decoder, which no retry will mend while the app runs.</summary>
    public static bool LacksDecoder => VideoService.Current.Decoder is { IsMissing: true };

    extension(VideoPlayer player)
    {
        /// <summary>Streams the character's first clip from the footage server.</summary>
        /// <returns>False for a character without footage, for whom nothing is played and no error comes.</returns>
        public bool Stream(CharacterInfoSO character)
        {
            if (character.VideoLinks is not [var clip, ..])
                return false;

            player.Url = Contants.RootUrl + clip;
            player.Prepare();
            player.Play();
            return true;
        }

        /// <summary>Halts the footage at once; a frame later it is stopped and its picture released.</summary>
        public async Task WindDown(FrameTexture picture)
        {
            player.Pause();
            player.Rewind();
            await player.Await(Wait.NextFrame);
            player.Stop();
            picture.Release();
        }
    }
}
