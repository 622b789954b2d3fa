using Ringtoon.Engine.Physics.Flat;

namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>A spot on the outline that a pen has to pass.</summary>
internal sealed class CheckPoint : Component, ITriggerHandler2D
{
    public event Action? OnCheck;

    public bool HasChecked { get; set; }

    public void OnTriggerEntered(Shape2D other)
    {
        if (HasChecked || other.Tag != Tag.Player)
            return;

        HasChecked = true;
        OnCheck?.Invoke();
    }
}
