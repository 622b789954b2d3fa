using MiniGame.BreakCandy;
using Ringtoon.App.Screens.Haptics;
using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Platform.Devices;

namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>A candy's pen. It follows the user's drag, leaves a trail of dots, and fails when it strays for too long.</summary>
internal sealed class CustomPlayerController : PlayerController, ITriggerHandler2D
{
    /// <summary>What <see cref="OffsetDot"/> adds to the way from the tip to the pen.</summary>
    public static readonly Vector3 Lead = new(0.05f, 0.1f, 0);

    private const float PressRayLength = 1;

    /// <summary>A position whose squared length is below this has not been set.</summary>
    private const float Unset = 1e-10f;

    internal required Transform _dotsParent;

    /// <summary>The pen's tip, of which every dot is a copy.</summary>
    internal required Dot _dotObj;

    internal LayerMask _playerLayer;

    /// <summary>The least squared distance between two dots.</summary>
    internal float _moveDistanceThreshold = 0.1f;

    internal int _dotWarningCount = 7;
    internal int _dotErrorCount = 5;

    private Camera _mainCamera = null!;
    private Vector3 _offset;
    private Vector3 _lastDotPosition;
    private bool _isClickModel;
    private bool _isInSize;
    private bool _isActive;
    private int _dotWarningTmp;
    private int _dotErrorTmp;

    public event Action? onFailEvent;

    /// <summary>The last dot made.</summary>
    public Dot? tempDot { get; private set; }

    /// <summary>Where the pen goes, counted from a point that its tip is to reach.</summary>
    public Vector3 OffsetDot => Transform.Position - _dotObj.Transform.Position + Lead;

    /// <summary>Whether the user has hold of it.</summary>
    public bool IsHeld => _isActive && _isClickModel;

    /// <summary>Whether its last dot fell outside the outline's band.</summary>
    public bool IsAstray => _dotWarningTmp + _dotErrorTmp > 0;

    private Vector3 PointerInWorld => _mainCamera.ScreenToWorld(Pointer.Position);

    public void SetActive(bool isActive) => _isActive = isActive;

    public void DeActive() => SetActive(false);

    public void PlayerInput()
    {
        // A release counts over a button too, or the next press there would carry the pen off.
        if (Pointer.WasReleased)
            _isClickModel = false;

        if (!_isActive || !Pointer.IsHeld || Pointer.IsOverInterface)
            return;

        if (Pointer.WasPressed)
        {
            _isClickModel = CheckClickOnModel();
            _offset = PointerInWorld - _model.Transform.Position;
        }

        if (!_isClickModel)
            return;

        _model.Transform.Position = PointerInWorld - _offset;
        CreateDot();
        HapticManager.I.PlayHaptic(HapticPreset.SoftImpact);
    }

    /// <summary>The camera's ray runs straight into the screen, so in the flat world it finds what lies under its origin.</summary>
    public bool CheckClickOnModel() =>
        World2D.CastRay(PointerInWorld.AsVector2(), Vector2.Zero, PressRayLength, _playerLayer)?.Shape.SceneObject == _model;

    public void CreateDot()
    {
        if (_isInSize)
        {
            CreateDot(EnumDotColor.Default);
        }
        else if (_dotWarningTmp < _dotWarningCount)
        {
            CreateDot(EnumDotColor.Warning);
        }
        else
        {
            CreateDot(EnumDotColor.Error);
            if (CheckOver())
                onFailEvent?.Invoke();
        }
    }

    /// <summary>Leaves a dot if the tip has come far enough since the last. The first call only notes where the trail begins.</summary>
    public void CreateDot(EnumDotColor color)
    {
        var tip = _dotObj.Transform.Position;
        if (_lastDotPosition.LengthSquared() < Unset)
        {
            _lastDotPosition = tip;
            return;
        }

        if (Vector3.DistanceSquared(_lastDotPosition, tip) < _moveDistanceThreshold)
            return;

        tempDot = _dotObj.SceneObject.Copy().PlaceUnder(_dotsParent.SceneObject, tip).Get<Dot>();
        tempDot.Init(color);
        _lastDotPosition = tip;
        Count(color);
    }

    public bool CheckOver() => _dotErrorTmp >= _dotErrorCount;

    public void OnTriggerStayed(Shape2D other)
    {
        if (other.Tag == Tag.Line)
            _isInSize = true;
    }

    public void OnTriggerLeft(Shape2D other)
    {
        if (other.Tag == Tag.Line)
            _isInSize = false;
    }

    protected override void OnFirstFrame() => _mainCamera = Camera.Main;

    protected override void OnFrame() => PlayerInput();

    private void Count(EnumDotColor color)
    {
        switch (color)
        {
            case EnumDotColor.Default:
                (_dotWarningTmp, _dotErrorTmp) = (0, 0);
                break;
            case EnumDotColor.Warning:
                _dotWarningTmp++;
                break;
            case EnumDotColor.Error:
                _dotErrorTmp++;
                break;
        }
    }
}
