using Ringtoon.App.Screens.Audio;
using Ringtoon.App.Utilities.Effects;

namespace Dorvan;

/// <summary>Leaves an effect where an actor has dropped, landed or come back to life.</summary>
internal sealed class PlayerEff : Component
{
    private const float EffectSeconds = 3;

    /// <summary>The effects are authored to fly along z; this turn points them up.</summary>
    private static readonly Quaternion Upright = Turn.FromEuler(Vector3.UnitX * -90);

    // Only the drop is heard.
    internal AudioCueSO? jumpSFX;
    internal AudioCueSO? landedSFX;
    internal required AudioCueSO dropSFX;

    internal required Template landedVfx;
    internal required Template reviveVfx;
    internal required Template dropVfx;

    public void Play_Drop() => SpawnNextFrame(dropVfx, dropSFX).Forget();

    public void Play_Landed() => SpawnNextFrame(landedVfx).Forget();

    public void Play_Revive() => SpawnNextFrame(reviveVfx).Forget();

    private async Task SpawnNextFrame(Template effect, AudioCueSO? sound = null)
    {
        await this.Await(Wait.NextFrame);
        if (sound is not null)
            SoundManager.I.PlaySFX(sound);

        EffectPool.Current.Spawn(effect, Transform.Position, Upright, EffectSeconds);
    }
}
