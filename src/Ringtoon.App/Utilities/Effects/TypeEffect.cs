namespace Ringtoon.App.Utilities.Effects;

/// <summary>The kinds of effect that an <see cref="EffectManager"/> may keep.</summary>
internal enum TypeEffect
{
    Eff_SugarCollisionWater,
    Eff_EatHulu,
    Eff_AddFirstHuluToStick,
    Eff_AddOtherHuluToStick,
}
