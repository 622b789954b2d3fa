/*
 * Takes over the main camera on waking, places it at pos with orthoSize, and gives it the origin
 * values when disabled. FocusPlayer tweens only its x, and MoveTo carries the background along at
 * each step. The view's size is cached for CheckPointInsideCam, and measured again when a focus
 * ends.
 */
using Ringtoon.App.MiniGames.Shared;

namespace MiniGame.ScreamBridge;

/// <summary>Borrows the main camera for the round, and slides it along the row after the player.</summary>
internal sealed class CameraController : Component
{
    public const float BackgroundZ = -10;

    internal required ScreamBridge screamBridge;
    internal BackgroundFollow? bgFollow;
    internal float durationFocus = 0.75f;
    internal float xOffset = 4.5f;
    internal Vector2 _sizeExtend;
    internal required Vector3 pos;
    internal float orthoSize = 15;
    internal required Vector3 originPos;
    internal required float originOrthoSize;

    private Camera mainCamera = null!;
    private Transform cameraHolder = null!;
    private Vector2 cameraSize;

    static CameraController() => RunState.OnReset(static () => OnFocusDoneEvent = null);

    public static event Action? OnFocusDoneEvent;

    /// <summary>Moves to where the player is now: centred on that spot, or looking ahead of it.</summary>
    public void FocusPlayer(bool isCenter, Action? callback = null)
    {
        // Read once, so the slide doesn't chase a player who moves on meanwhile.
        var target = screamBridge.Player.GetPosition().X + (isCenter ? 0 : xOffset);
        this.TweenNumber(cameraHolder.Position.X, target, durationFocus, MoveTo).Then(() =>
        {
            CalculateBounds();
            OnFocusDoneEvent?.Invoke();
            callback?.Invoke();
        });
    }

    /// <summary>
    /// Tests against the camera's present place, even in mid-slide; a point exactly on the edge
    /// counts as outside.
    /// </summary>
    public bool CheckPointInsideCam(Vector2 point) =>
        Vector2.LessThanAll(Vector2.Abs(point - cameraHolder.Position.AsVector2()), cameraSize / 2);

    public void ResetCamera() => mainCamera.Flatten(originPos, originOrthoSize);

    protected override void OnWake()
    {
        mainCamera = Camera.Main;
        cameraHolder = mainCamera.Transform;
        cameraHolder.Position = pos;
        mainCamera.OrthographicSize = orthoSize;
        CalculateBounds();
    }

    protected override void OnDisabled() => ResetCamera();

    /// <summary>
    /// The orthographic size is half the view's height: with 15 and an aspect of 0.5 the view is 15
    /// wide and 30 high, before _sizeExtend is added.
    /// </summary>
    private void CalculateBounds() => cameraSize = new Vector2(mainCamera.Aspect, 1) * (2 * mainCamera.OrthographicSize) + _sizeExtend;

    private void MoveTo(float x)
    {
        cameraHolder.Position = pos with { X = x };
        bgFollow?.UpdatePosition(new Vector3(x, 0, BackgroundZ));
    }
}
