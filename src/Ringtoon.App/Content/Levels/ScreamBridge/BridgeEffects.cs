/*
 * Hangs the visible and audible feedback of the bridge race on one "Effects" object and hands the
 * finished pieces to components that play them. Build runs once from the level's layout and makes
 * the reach marker, the water, and the flourishes and notes that PlayerCheer holds. Dust is apart
 * from that: it is called while an actor is being put together, before Build, and its result goes
 * to that actor's movement code.
 */
using MiniGame.ScreamBridge;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Rendering.Flat;
using static Ringtoon.App.Content.Levels.ScreamBridge.BridgeStage;
using Race = MiniGame.ScreamBridge.ScreamBridge;

namespace Ringtoon.App.Content.Levels.ScreamBridge;

/// <summary>The race's answers to the player: the aiming arc, notes, snow, sparkles and the splash.</summary>
internal static class BridgeEffects
{
    /// <summary>
    /// At a spacing of 0.55, 22 dots cover 12.1 units, well past the longest stride of 7.2. Change
    /// the count and the spacing together.
    /// </summary>
    private const int ArcDots = 22;

    public static void Build(SceneObject parent, Race race)
    {
        var effects = parent.AddChild("Effects");
        Marker(effects, race);
        effects.Water(WinterScenery.WaterLevel, reach: CourseEnd);
        effects.Add(new PlayerCheer
        {
            screamBridge = race,
            notes = Notes(effects),
            press = effects.Flourish("Press", Sounds.Pop, Effects.Puff(size: 0.4f)),
            landing = effects.Flourish("Landing", Sounds.Bump, Effects.Puff(size: 0.7f)),
            arrival = effects.Flourish("Arrival", Sounds.GateOpen, Effects.Sparkles(size: 0.7f)),
            finish = effects.Flourish("Finish", Sounds.Fanfare, Effects.Confetti(size: 0.4f)),
        });
    }

    /// <summary>Snow kicked up by an actor's feet, switched off until its first walk.</summary>
    public static SceneObject Dust(SceneObject figure)
    {
        var dust = figure.AddChild("Dust").Inactive();
        // The puffs sit on the same object as FootDust, so switching that object on or off governs
        // both. Order 23 draws them over both bridges but behind the player, whose bones start at
        // 30.
        var puffs = dust.Add(Effects.Puff(size: 0.36f));
        (puffs.SortingLayer, puffs.Order) = (SortingLayers.Default, (int)Depth.Dust);
        dust.Add(new FootDust { puffs = puffs, stride = 0.4f });
        return dust;
    }

    /// <summary>
    /// It does not play on being enabled, so it needs starting from outside, and since it loops it
    /// also needs stopping.
    /// </summary>
    private static ParticleSystem Notes(SceneObject effects) => effects.AddChild("Notes").Add(new ParticleSystem
    {
        Sprite = Picture("note"),
        Colors = [Theme.Sun, Theme.Sky, Theme.Tangerine, Theme.Decline],
        Order = (int)Depth.Halo,
        PlaysWhenEnabled = false,
        Loops = true,
        Rate = 8,
        Spread = 70,
        Speed = (3, 5),
        Size = (0.45f, 0.65f),
        Spin = 60,
    });

    private static void Marker(SceneObject effects, Race race)
    {
        var marker = effects.AddChild("Reach");
        marker.Add(new ReachMarker
        {
            screamBridge = race,
            arrow = marker.Prop("Arrow", Picture("marker"), width: 0.8f, Depth.Marker, at: new(0, 0.5f)),
            dots = [.. Enumerable.Range(0, ArcDots).Select(_ => marker.Prop("Dot", Picture("dot"), width: 0.24f, Depth.Marker))],
            dotSpacing = 0.55f,
            arrowRoom = 1.3f,
            missColor = Theme.Card,
            hitColor = Theme.Accept,
        });
    }
}
