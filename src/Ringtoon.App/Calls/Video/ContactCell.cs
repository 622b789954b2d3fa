/*
 * Fills a cell with the character's avatar and name after the base class's own setup, and leaves
 * the tap to each concrete cell.
 */
using Ringtoon.App.Calls.Characters;

namespace Ringtoon.App.Calls.Video;

/// <summary>A character in a grid of callers.</summary>
internal abstract class ContactCell : LockableContact
{
    internal Image _imgAvatar = null!;
    internal Label _tmpName = null!;

    public override void Setup(CharacterInfoSO character)
    {
        base.Setup(character);
        _imgAvatar.Sprite = character.SprAvatar;
        _tmpName.Text = character.Name;
    }

    public abstract void Select_OnClick();
}
