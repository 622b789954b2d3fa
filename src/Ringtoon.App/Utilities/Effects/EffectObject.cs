namespace Ringtoon.App.Utilities.Effects;

/// <summary>One effect of an <see cref="EffectManager"/>: its kind, its template and how many copies to begin with.</summary>
internal sealed class EffectObject
{
    public TypeEffect Type;
    public required Template Obj;
    public int CountInit;

    public string Name => Type.ToString();
}
