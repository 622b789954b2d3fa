namespace Ringtoon.Engine.Audio;

/// <summary>A desk of faders, set and read by name in decibels.</summary>
public sealed class SoundMixer(params SoundGroup[] groups)
{
    private readonly Dictionary<string, SoundGroup> _groups = groups.ToDictionary(group => group.Parameter);

    public bool TrySet(string parameter, float decibels)
    {
        if (!_groups.TryGetValue(parameter, out var group))
            return false;
        group.Decibels = decibels;
        return true;
    }

    public bool TryGet(string parameter, out float decibels)
    {
        decibels = _groups.TryGetValue(parameter, out var group) ? group.Decibels : 0;
        return group is not null;
    }
}
