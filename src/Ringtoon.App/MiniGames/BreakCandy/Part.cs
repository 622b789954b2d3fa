using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>One piece of a candy. It breaks away in the direction of its transform's up.</summary>
internal sealed class Part
{
    internal required Transform Transform;
    internal required SpriteRenderer Spr;
    internal bool HasBreak;

    public void Faded(float time) => Spr.FadeTo(0, time);
}
