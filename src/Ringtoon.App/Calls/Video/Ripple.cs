namespace Ringtoon.App.Calls.Video;

/// <summary>Discs that spread from behind a portrait and fade, evenly spaced, like rings on water.</summary>
internal sealed class Ripple : Component
{
    private const double Period = 2.5;
    private const float Growth = 0.55f;
    private const float FirstAlpha = 0.36f;

    internal required Box[] _discs;

    protected override void OnFrame()
    {
        for (var i = 0; i < _discs.Length; i++)
        {
            var spread = (float)((GameTime.RealNow / Period + (double)i / _discs.Length) % 1);
            _discs[i].Transform.LocalScale = new Vector3(1 + Growth * spread);
            _discs[i].Color = _discs[i].Color.WithAlpha(FirstAlpha * (1 - spread));
        }
    }
}
