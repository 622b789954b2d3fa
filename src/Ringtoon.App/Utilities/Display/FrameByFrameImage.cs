namespace Ringtoon.App.Utilities.Display;

/// <summary>A flip-book on an interface image: its own object's, unless it is given another.</summary>
internal sealed class FrameByFrameImage : FlipBook
{
    internal Image? m_Image;

    public Image? Image
    {
        get => m_Image;
        set => m_Image = value;
    }

    protected override void OnWake() => m_Image ??= SceneObject.Find<Image>();

    protected override void Show(Sprite picture) => m_Image?.Sprite = picture;
}
