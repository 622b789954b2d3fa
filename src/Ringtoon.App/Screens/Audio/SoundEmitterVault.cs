using System.Diagnostics.CodeAnalysis;

namespace Ringtoon.App.Screens.Audio;

/// <summary>The cues that still sound, each with its key and its emitters.</summary>
internal sealed class SoundEmitterVault
{
    private readonly List<AudioCueKey> _emittersKey = [];
    private readonly List<SoundEmitter[]> _emittersList = [];
    private int _nextUniqueKey;

    public AudioCueKey GetKey(AudioCueSO cue) => new(_nextUniqueKey++, cue);

    public AudioCueKey Add(AudioCueSO cue, SoundEmitter[] emitter)
    {
        var key = GetKey(cue);
        Add(key, emitter);
        return key;
    }

    public void Add(AudioCueKey key, SoundEmitter[] emitter)
    {
        _emittersKey.Add(key);
        _emittersList.Add(emitter);
    }

    public bool Get(AudioCueKey key, [NotNullWhen(true)] out SoundEmitter[]? emitter)
    {
        var index = _emittersKey.IndexOf(key);
        emitter = index < 0 ? null : _emittersList[index];
        return emitter is not null;
    }

    public bool Remove(AudioCueKey key) => RemoveAt(_emittersKey.IndexOf(key));

    public bool RemoveAt(int index)
    {
        if (index < 0)
            return false;
        _emittersKey.RemoveAt(index);
        _emittersList.RemoveAt(index);
        return true;
    }

    /// <summary>Takes an emitter out of its cue, whose key must not reach it when it plays again. A cue goes with its last.</summary>
    public void Release(SoundEmitter emitter)
    {
        var index = _emittersList.FindIndex(emitters => emitters.Contains(emitter));
        if (index < 0)
            return;
        _emittersList[index] = Array.FindAll(_emittersList[index], other => other != emitter);
        if (_emittersList[index].Length == 0)
            RemoveAt(index);
    }
}
