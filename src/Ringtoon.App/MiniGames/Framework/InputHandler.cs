namespace MiniGame;

/// <summary>Counts the touches that a level accepts, and announces the first.</summary>
internal sealed class InputHandler : Component
{
    internal int touchAmount;

    static InputHandler() => RunState.OnReset(static () => OnFirstTouchEvent = null);

    public static event Action? OnFirstTouchEvent;

    public void Touch()
    {
        if (touchAmount == 0)
            OnFirstTouchEvent?.Invoke();

        touchAmount++;
    }
}
