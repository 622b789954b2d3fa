/*
 * Writes the text that Timer has formatted to a label, unchanged.
 */
namespace MiniGame;

/// <summary>Shows the round's countdown.</summary>
internal sealed class TimerView : Component
{
    internal required Label timerText;

    public void SetText(string time) => timerText.Text = time;
}
