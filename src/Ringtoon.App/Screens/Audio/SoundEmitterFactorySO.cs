/*
 * Each call to Create spawns another emitter, with no parent object, and keeps no reference to it.
 */
using Ringtoon.App.Core.Pools;

namespace Ringtoon.App.Screens.Audio;

/// <summary>Makes emitters from their template.</summary>
internal sealed class SoundEmitterFactorySO : FactorySO<SoundEmitter>
{
    internal required Template<SoundEmitter> _template;

    public override SoundEmitter Create() => _template.Spawn(parent: null);
}
