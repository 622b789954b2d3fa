using Ringtoon.App.Screens.Audio;
using Ringtoon.App.Screens.Haptics;
using Ringtoon.Engine.Physics.Solid;
using Ringtoon.Platform.Devices;

namespace MiniGame.SoundChallenge;

/// <summary>The runner. It goes on by itself, and carries a number that taps raise and time lowers.</summary>
internal sealed class Player : Component, ICollisionHandler3D, ITriggerHandler3D
{
    public const string ObstacleTag = "Obstacle";
    public const string GateTag = "Checkpoint";
    public const string GoalTag = "WinPoint";

    private const float PushBackDistance = 4;
    private const float PushBackSeconds = 1;

    /// <summary>Units a second, so that a slow machine's runner gets as far in the round as a fast one's.</summary>
    internal float _moveSpeed;

    /// <summary>The model of each number, from 1 up.</summary>
    internal required SceneObject[] _bodies;

    internal required AudioCueSO _wallPassSfx;

    /// <summary>The seconds for which each number lasts while it decays.</summary>
    private readonly float wait = 1;

    private int _currentNumber = 1;
    private bool _isBack;
    private bool _isLocked;
    private Routine? decreaseRoutine;

    public bool IsReady { get; set; }

    public bool IsWin { get; private set; }

    public int Number => _currentNumber;

    public void UpdateNumber(int number)
    {
        if (_isLocked)
            return;

        _bodies[_currentNumber - 1].SetActive(false);
        _currentNumber = int.Clamp(number, 1, _bodies.Length);
        _bodies[_currentNumber - 1].SetActive(true);
    }

    public void IncreaseNumber() => UpdateNumber(_currentNumber + 1);

    public void StartDecrease()
    {
        StopDecrease();
        decreaseRoutine = this.Run(IE_Decay());
    }

    public void StopDecrease() => decreaseRoutine?.Stop();

    public void Stop()
    {
        StopDecrease();
        Transform.KillTweens();
        IsReady = false;
    }

    // Contacts are reported up to two frames after the move that made them, by when the time may have run out.
    public void OnCollision(Shape3D other)
    {
        if (!IsReady || other.Tag != ObstacleTag)
            return;

        HapticManager.I.PlayHaptic(HapticPreset.MediumImpact);
        _isBack = true;
        Transform.MoveZTo(Transform.Position.Z - PushBackDistance, PushBackSeconds).Then(() => _isBack = false);
    }

    public void OnTriggerEntered(Shape3D other)
    {
        if (!IsReady)
            return;

        if (other.Tag == GateTag)
            Enter(other.SceneObject.Get<Wall>());
        else if (other.Tag == GoalTag)
            Win();
    }

    public void OnTriggerLeft(Shape3D other)
    {
        if (other.Tag == GateTag)
            _isLocked = false;
    }

    protected override void OnFirstFrame() => (IsWin, _currentNumber) = (false, 1);

    protected override void OnLateFrame()
    {
        if (IsReady && !_isBack && !IsWin)
            Transform.Position += Vector3.UnitZ * (_moveSpeed * GameTime.Delta);
    }

    private void Enter(Wall gate)
    {
        _isLocked = true;
        if (gate.number != _currentNumber)
            return;

        gate.Open();
        SoundManager.I.PlaySFX(_wallPassSfx);
    }

    private void Win()
    {
        HapticManager.I.PlayHaptic(HapticPreset.MediumImpact);
        IsWin = true;
        StopDecrease();
        SceneObject.FindAbove<LevelController>()!.isGameDone = true;
        MiniGameManager.Instance.Win();
    }

    private IEnumerator<Wait> IE_Decay()
    {
        while (_currentNumber > 1)
        {
            yield return Wait.Seconds(wait);
            if (!Pointer.WasPressed)
                UpdateNumber(_currentNumber - 1);
        }
    }
}
