namespace Ringtoon.App.Utilities.Effects;

/// <summary>Keeps copies of the shell's world effects ready, and shows one where it is asked to.</summary>
internal sealed class EffectManager : Singleton<EffectManager>
{
    public List<EffectObject> _effects = [];

    private readonly Dictionary<TypeEffect, List<SceneObject>> _mapper = [];

    /// <param name="time">How long it shows; with 0, until it is hidden.</param>
    public SceneObject PlayEffect(TypeEffect type, Vector3 pos, float time = 1.5f)
    {
        var copy = _mapper[type].Find(static copy => !copy.IsSwitchedOn) ?? Grow(type);
        copy.Transform.Position = pos;
        copy.SetActive(true);

        // The wait runs on the copy, so it ends when the copy is hidden early and can't cut the next showing short.
        if (time != 0)
            copy.Transform.Run(IE_Hide(copy, time));

        return copy;
    }

    public void HideEffectOne(TypeEffect type)
    {
        foreach (var copy in _mapper[type])
            copy.SetActive(false);
    }

    public void HideEffectAll()
    {
        foreach (var effect in _effects)
            HideEffectOne(effect.Type);
    }

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var effect in _effects)
        {
            _mapper.TryAdd(effect.Type, []);
            for (var i = 0; i < effect.CountInit; i++)
                AddCopy(effect);
        }
    }

    private static IEnumerator<Wait> IE_Hide(SceneObject copy, float seconds)
    {
        yield return Wait.Seconds(seconds);
        copy.SetActive(false);
    }

    private SceneObject Grow(TypeEffect type)
    {
        Logbook.Warning($"PLEASE ADD MORE POOL: {type}");
        return AddCopy(_effects.First(effect => effect.Type == type));
    }

    private SceneObject AddCopy(EffectObject effect)
    {
        var copy = effect.Obj.Build().Inactive().PlaceUnder(SceneObject);
        _mapper[effect.Type].Add(copy);
        return copy;
    }
}
