using Ringtoon.App.Calls.Characters;

namespace Ringtoon.App.MiniGames.Host;

/// <summary>The window with the character in it: small in a corner during a round, and over the whole screen after it.</summary>
internal sealed class UIContainerVideoCall : Component
{
    public static readonly Vector2 CornerSize = new(180, 320);

    /// <summary>From the screen's top left corner to the window's pivot.</summary>
    public static readonly Vector2 CornerPosition = new(130, -400);

    private const float FullScreenScale = 1.1f;

    internal required AnchoredRect videoCallRT;
    internal required FrameView videoRawImage;

    /// <summary>The character's home, which stands in while there is no footage.</summary>
    internal required Image bgImage;

    internal required PhoneCamera phoneCamera;

    private bool _isVideoCallFullScreen = true;

    public bool IsVideoCallFullScreen => _isVideoCallFullScreen;

    public void Setup(CharacterInfoSO characterInfoSO) => bgImage.Sprite = characterInfoSO.SprBG;

    public void SetVideoCallCornerLeftTop()
    {
        videoCallRT.Place = new Place(Vector2.UnitY, Vector2.UnitY, videoCallRT.Pivot, CornerPosition, CornerSize);
        Transform.LocalScale = new Vector3(phoneCamera.GetRatio());
        _isVideoCallFullScreen = false;
    }

    public void SetVideoCallFullScreen()
    {
        videoCallRT.Place = Place.Fill with { Pivot = videoCallRT.Pivot };
        Transform.LocalScale = new Vector3(FullScreenScale);
        _isVideoCallFullScreen = true;
    }

    public void ShowVideoRawImage(bool show)
    {
        videoRawImage.SetObjectActive(show);
        bgImage.SetObjectActive(!show);
    }
}
