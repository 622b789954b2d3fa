namespace MiniGame;

/// <summary>A level's hint, which goes away at the first touch.</summary>
internal sealed class TutorialCanvas : Component
{
    protected override void OnFirstFrame() => InputHandler.OnFirstTouchEvent += Dismiss;

    protected override void OnDestroyed() => InputHandler.OnFirstTouchEvent -= Dismiss;

    private void Dismiss() => SetObjectActive(false);
}
