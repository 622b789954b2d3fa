using Ringtoon.App.Screens.Audio;

namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>The pieces of a candy: it breaks the outer ones off as they come loose, and says when none is left.</summary>
internal sealed class Parts : Component
{
    private const float InnerSlide = 0.5f;
    private const float OuterSlide = 1;

    internal required Part[] _insizeParts;
    internal required Part[] _outsizeParts;
    internal required AudioCueSO _audioCueSO;
    internal float _timeBreak = 0.75f;
    internal bool enableSound;

    private int _breakCount;

    public event Action? onCompleteEvent;

    private IEnumerable<PartObj> Watchers => _outsizeParts.Select(part => part.Transform.SceneObject.Find<PartObj>()).OfType<PartObj>();

    public void SetBreakEvents()
    {
        _breakCount = 0;
        foreach (var watcher in Watchers)
            watcher.OnBreak += StartBreak;
    }

    /// <summary>From now on no piece breaks.</summary>
    public void RemoveBreakEvent()
    {
        foreach (var watcher in Watchers)
            watcher.OnBreak -= StartBreak;
    }

    public void StartBreak(int index)
    {
        BreakPart(index);
        _breakCount++;
        if (_breakCount >= _outsizeParts.Length)
            onCompleteEvent?.Invoke();
    }

    public void BreakPart(int index)
    {
        var part = _outsizeParts[index];
        if (part.HasBreak)
            return;

        SlideAway(part, OuterSlide);
        part.HasBreak = true;
        PlayBreakSound();
    }

    /// <summary>Shatters all that is left of the candy, the inner pieces too.</summary>
    public void BreakAll()
    {
        foreach (var part in _insizeParts)
            SlideAway(part, InnerSlide);

        foreach (var part in _outsizeParts.Where(part => !part.HasBreak))
            SlideAway(part, OuterSlide);

        PlayBreakSound();
    }

    /// <summary>Gives every outer piece a watcher over its checkpoints.</summary>
    public void SetPartIndex()
    {
        for (var i = 0; i < _outsizeParts.Length; i++)
        {
            var piece = _outsizeParts[i].Transform.SceneObject;
            (piece.Find<PartObj>() ?? piece.Add(new PartObj())).Init(i);
        }
    }

    private void SlideAway(Part part, float distance)
    {
        part.Transform.MoveTo(part.Transform.Position + part.Transform.Up * distance, _timeBreak);
        part.Faded(_timeBreak);
    }

    private void PlayBreakSound()
    {
        if (enableSound)
            SoundManager.I.PlaySFX(_audioCueSO);
    }
}
