using Ringtoon.App.Calls.Characters;

namespace Ringtoon.App.MiniGames.Host;

/// <summary>The window with the character in it: small in a corner during a round, and over the whole screen after it.</summary>
internal sealed class UIContainerVideoCall : Component
{
    public static readonly Vector2 CornerSize = new(180, 320);

    /// <summary>From the screen's top left corner to the window's pivot.</summary>
    public static readonly Vector2 CornerPosition = new(130, -400);

    private const float FullScreenScale = 1.1f;
    private const float CornerPortraitScale = 0.21f;

    /// <summary>Where the portrait is in the full-screen window: clear of the end board.</summary>
    private static readonly Vector2 FullScreenPortrait = new(0.48f, 0.71f);

    internal required AnchoredRect videoCallRT;
    internal required FrameView videoRawImage;

    /// <summary>The character's home, which stands in while there is no footage.</summary>
    internal required Image bgImage;

    /// <summary>The character's face, in a frame on the home, so that the call is never with an empty room.</summary>
    internal required Image portrait;
    internal required AnchoredRect portraitRT;

    internal required PhoneCamera phoneCamera;

    private bool _isVideoCallFullScreen = true;

    public bool IsVideoCallFullScreen => _isVideoCallFullScreen;

    public void Setup(CharacterInfoSO characterInfoSO) =>
        (bgImage.Sprite, portrait.Sprite) = (characterInfoSO.SprBG, characterInfoSO.SprAvatar);

    public void SetVideoCallCornerLeftTop()
    {
        videoCallRT.Place = new Place(Vector2.UnitY, Vector2.UnitY, videoCallRT.Pivot, CornerPosition, CornerSize);
        Transform.LocalScale = new Vector3(phoneCamera.GetRatio());
        PlacePortrait(new Vector2(0.5f), CornerPortraitScale);
        _isVideoCallFullScreen = false;
    }

    public void SetVideoCallFullScreen()
    {
        videoCallRT.Place = Place.Fill with { Pivot = videoCallRT.Pivot };
        Transform.LocalScale = new Vector3(FullScreenScale);
        PlacePortrait(FullScreenPortrait, scale: 1);
        _isVideoCallFullScreen = true;
    }

    public void ShowVideoRawImage(bool show)
    {
        videoRawImage.SetObjectActive(show);
        bgImage.SetObjectActive(!show);
    }

    private void PlacePortrait(Vector2 anchor, float scale)
    {
        portraitRT.AnchorMin = portraitRT.AnchorMax = anchor;
        portraitRT.LocalScale = new Vector3(scale);
    }
}
