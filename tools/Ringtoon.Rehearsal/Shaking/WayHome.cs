using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>Finds the way back to the home screen from wherever the monkey has got to, by taps alone.</summary>
internal sealed class WayHome(Phone phone, Action<string> note)
{
    private const double StepSeconds = 0.5;

    /// <summary>Enough for the slowest start-up, with a call and its adverts on top.</summary>
    private const int MostSteps = 160;

    /// <summary>The first that can be tapped is taken.</summary>
    private static readonly string[] WaysOut =
        ["Close advert", "Allow adverts", "Allow", "Not now", "Close rating", "Let's go!", "Decline", "Close", "Back", "Hang up"];

    private static readonly string[] HomeCards = ["Video call", "Messages", "Games"];

    public void Walk()
    {
        // The offline gate has no way out, on purpose.
        note("go home, with the network up");
        phone.Hardware.Network.IsReachable = true;
        phone.Release();
        for (var step = 0; step < MostSteps; step++)
        {
            var controls = phone.Wait(StepSeconds).Controls.ToArray();
            if (!HomeCards.Except(controls).Any())
                return;

            if (WaysOut.FirstOrDefault(controls.Contains) is { } wayOut)
            {
                note($"tap \"{wayOut}\" on the way home");
                phone.Tap(wayOut, thenWait: 0);
            }
        }

        throw new RehearsalException($"Home can't be reached. On screen: {string.Join(", ", phone.Controls)}.");
    }
}
