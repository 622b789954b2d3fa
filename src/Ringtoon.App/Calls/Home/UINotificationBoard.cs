using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Screens;

namespace Ringtoon.App.Calls.Home;

/// <summary>The banner that slides in with a pretend message, and opens its chat when tapped.</summary>
/// <remarks>It comes down at the top of the screen as wide as the controls there let it, so that they stay within reach; and it goes
/// again if the screen changes so that it would hide one. It takes a tap only once it stands still, so that none lands on it as it
/// slides under a finger on its way to something else.</remarks>
internal sealed class UINotificationBoard : Element
{
    private const float ShownSeconds = 3.5f;
    private const string SelectButton = "UINotificationBoard_Select";

    /// <summary>How far it keeps from a control.</summary>
    private const float Clearance = 24;

    /// <summary>The widths tried are this far apart.</summary>
    private const float Pitch = 12;

    internal required UIMove _uiMove;

    /// <summary>Makes it deaf while it moves.</summary>
    internal required FadeGroup _group;
    internal required Image _imgAvatar;
    internal required Label _tmpName;
    internal required Label _tmpMsg;

    /// <summary>Where it stands when shown: its top edge, down from the screen's.</summary>
    internal required float _top;

    /// <summary>How far it keeps from the screen's sides.</summary>
    internal required float _side;

    /// <summary>The least width that it takes to stand beside the controls, before it settles for hiding the least of them.</summary>
    internal required float _narrowest;

    private CharacterInfoSO _characterInfoSO = null!;

    /// <summary>Where it stands while it is shown, on the screen; none while it is away or on its way out.</summary>
    private Area? _spot;

    /// <summary>How much of the controls it hid when it came: nothing, unless the top of the screen had no room for it.</summary>
    private float _cover;

    public void Setup(CharacterInfoSO character, string msg)
    {
        _characterInfoSO = character;
        _imgAvatar.Sprite = character.SprAvatar;
        _tmpName.Text = character.Name;
        _tmpMsg.Text = msg;
    }

    public void Show()
    {
        this.StopRoutines();
        TakeSpot();
        _uiMove.Show();
        _group.Interactable = true;
        _group.Arrive();
        this.Run(IE_HideLater());
    }

    public void HideImmediate()
    {
        this.StopRoutines();
        _spot = null;
        _group.Interactable = false;
        _uiMove.HideImmediate();
    }

    protected override void OnLateFrame()
    {
        if (_spot is { } spot && CoverAt(spot, FreeRoom.Controls(SceneObject, near: spot.Grown(Clearance))) > _cover)
            MoveOut();
    }

    public void Select_OnClick()
    {
        if (UIController.I.Get<PanelSetting>().IsShow)
            UIController.I.Hide<PanelSetting>();

        MoveOut();
        Feedback.Button();
        AdsManager.Instance.ShowInterstitial(_characterInfoSO.OpenChat, placement: SelectButton);
        AnalyticsManager.LogButtonClick(SelectButton);
    }

    private IEnumerator<Wait> IE_HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        Leave();
    }

    private void MoveOut()
    {
        this.StopRoutines();
        Leave();
    }

    private void Leave()
    {
        _spot = null;
        _group.Interactable = false;
        _uiMove.Hide();
    }

    /// <summary>Takes the widest stretch of the top of the screen that hides no control, and moves in and out above it.</summary>
    private void TakeSpot()
    {
        var height = Rect.Size.Y;
        var controls = FreeRoom.Controls(SceneObject);
        var spot = FreeRoom.Best(Spots(height), controls, Clearance);
        var (x, shownY) = (spot.Center.X, spot.Center.Y - Screen.Height);
        Rect.SizeDelta = Rect.SizeDelta with { X = spot.Size.X };
        _uiMove._hidePos = _uiMove._hidePos with { X = x };
        _uiMove._showPos = new Vector3(x, shownY, 0);
        (_spot, _cover) = (spot, CoverAt(spot, controls));
    }

    private static float CoverAt(Area spot, IReadOnlyList<Area> controls) => FreeRoom.Cover(spot, controls, Clearance);

    /// <summary>Every stretch it may take, widest first: the whole top of the screen, then narrower ones against either side.</summary>
    private IEnumerable<Area> Spots(float height)
    {
        var bottom = Screen.Height - _top - height;
        for (var width = Screen.Width - 2 * _side; width >= _narrowest; width -= Pitch)
        {
            yield return new Area(new Vector2(_side, bottom), new Vector2(width, height));
            yield return new Area(new Vector2(Screen.Width - _side - width, bottom), new Vector2(width, height));
        }
    }
}
