using Ringtoon.Engine.Animation;

namespace Ringtoon.App.MiniGames.Cutcumber;

/// <summary>The picture of a cut mark: a slice that flops open in a spray of juice, each at a slant of its own.</summary>
internal sealed class Slice : Component
{
    private const float Seconds = 0.22f;
    private const float EdgeOnWidth = 0.3f;
    private const float LeastSlant = 3, MostSlant = 11;

    internal required ParticleSystem _juice;

    protected override void OnWake()
    {
        Transform.ScaleTo(1, Seconds).From(new Vector3(EdgeOnWidth, 1, 1)).Eased(Ease.OutBack);
        Transform.TurnTo(Chance.Between(LeastSlant, MostSlant), Seconds);
        _juice.Play();
    }
}
