using MiniGame.ScreamBridge;
using Ringtoon.App.Content;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Players;

/// <summary>Plays the bridge race as its hint says: presses when the arrow shows, and lets go when it has turned green.</summary>
/// <param name="dawdle">Seconds that it waits before each bridge, on top of its reaction time.</param>
internal sealed class BridgePlayer(double dawdle = 0) : ScriptedPlayer<BridgePlayer.Sight>
{
    private ReachMarker? _marker;
    private double _waited;
    private bool _hasBuilt;

    protected override Sight Look(Phone phone)
    {
        var arrow = (_marker ??= phone.Find<ReachMarker>()).arrow;
        return new Sight(arrow.IsVisible, arrow.Color == Theme.Accept);
    }

    protected override void Act(Sight seen, Hand hand)
    {
        if (!seen.ShowsArrow)
        {
            (_waited, _hasBuilt) = (0, false);
        }
        else if (seen.IsGreen)
        {
            hand.Release();
            _hasBuilt = true;
        }
        else if (!_hasBuilt && (_waited += GameTime.Delta) > dawdle)
        {
            hand.Press();
        }
    }

    internal readonly record struct Sight(bool ShowsArrow, bool IsGreen);
}
