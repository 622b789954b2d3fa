/*
 * Keeps a label in step with the saved coins. A ready level or the first frame shows the sum at
 * once through Refresh, while _onChangeCoin pulses the coin and counts up or down to the new sum.
 * Both paths end in Show and leave the target in _oldCoin.
 */
using System.Globalization;
using Ringtoon.App.Screens.Audio;

namespace Ringtoon.App.Utilities.Shell;

/// <summary>Shows the saved coins, and counts its way to them when they change.</summary>
internal sealed class UIMoneyBoard : Component
{
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.15f;
    private const float CountSeconds = 1;

    internal required Label _tmp;
    internal required Transform _coinObject;
    internal required VoidEventChannelSO _onChangeCoin;
    internal required VoidEventChannelSO _onGameReady;

    /// <summary>
    /// The sum last aimed for, not the number on show: a change in mid-count starts from the
    /// earlier target.
    /// </summary>
    private long _oldCoin;

    private static long Coins => DataManager.I.SaveData.Coin;

    public void OnNotEnoughCoin()
    {
        Transform.KillTweens();
        Transform.LocalRotation = Quaternion.Identity;
        Transform.ShakeRotation(seconds: 0.5f, strength: 10, vibrato: 50, randomness: 90);
    }

    public void Add_OnClick() => SoundManager.I.PlaySFX(TypeSound.SFX_Click);

    protected override void OnEnabled()
    {
        _onChangeCoin.OnEventRaised += OnChangeCoin;
        _onGameReady.OnEventRaised += Refresh;
    }

    protected override void OnDisabled()
    {
        _onChangeCoin.OnEventRaised -= OnChangeCoin;
        _onGameReady.OnEventRaised -= Refresh;
    }

    protected override void OnFirstFrame()
    {
        if (DataManager.Exists)
            Refresh();
    }

    private void Refresh()
    {
        // A count still running would overwrite the sum set here.
        _tmp.KillTweens();
        _oldCoin = Coins;
        Show(_oldCoin);
    }

    private void OnChangeCoin()
    {
        _coinObject.KillTweens();
        _coinObject.ScaleTo(PulseScale, PulseSeconds).From(Vector3.One).BackAndForth(passes: 2);

        // A decimal holds every 64-bit count exactly, which the tween's own float does not.
        (decimal from, decimal to) = (_oldCoin, Coins);
        _tmp.KillTweens();
        // Progress runs from 0 to 1: from 100 to 250, the halfway mark shows 175, and 1 gives
        // exactly the new sum.
        _tmp.TweenNumber(0, 1, CountSeconds, progress => Show((long)decimal.Round(from + (to - from) * (decimal)progress)));
        _oldCoin = Coins;
    }

    private void Show(long count) => _tmp.Text = count.ToString(CultureInfo.InvariantCulture);
}
