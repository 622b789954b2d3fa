using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Tweens;

/// <summary>Advances the playing tweens in the order they were started, so that of two on one value the later has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Admit(Tween tween)
    {
        if (!tween.IsListed)
            _tweens.Add(tween);

        tween.IsListed = true;
    }

    /// <summary>Kills the tweens of one target, or with none all.</summary>
    public void Kill(Component? target)
    {
        foreach (var tween in _tweens)
        {
            if (target is null || tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsPlaying)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Logbook.Fault(exception);
            }
        }

        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}
