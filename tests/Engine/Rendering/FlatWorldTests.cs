/*
 * Covers how flat renderers are sorted, when they count as visible and how many particles live at
 * a time. The tests share a stage whose frames last 0.1 s and a camera ten units in front of the
 * origin. Each places its renderers at the root through Add, steps the stage and reads the result
 * from the pass, a Diary or the particle system.
 */
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Rendering.Flat;
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Tests.Engine.Rendering;

public sealed class FlatWorldTests : IDisposable
{
    private static readonly Sprite Wide = Sprite.Drawn("test:wide", new Vector2(200, 100), _ => { });

    private readonly BareStage _stage = new(frameSeconds: 0.1);
    /// <summary>
    /// Field initialisers run in the order of the text, so the stage exists before the camera is
    /// placed.
    /// </summary>
    private readonly Camera _camera = new SceneObject("Camera").PlaceUnder(null, new Vector3(0, 0, -10)).Add(new Camera());

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Sprites_are_sorted_by_layer_then_order_then_age()
    {
        Add("over", new SpriteRenderer { SortingLayer = SortingLayers.Foreground, Order = -9 });
        Add("older", new SpriteRenderer { Order = 2 });
        Add("newer", new SpriteRenderer { Order = 2, SortingLayer = "Unheard of" });
        var moved = Add("moved", new SpriteRenderer { Order = 5 });
        var pass = _stage.Stage.Service<FlatPass>();
        // Sorting once before the layer changes shows that a later change of layer still takes
        // effect.
        pass.Sorted();
        moved.SortingLayer = SortingLayers.Background;

        // "newer" names an unknown layer yet stands beside "older", so it sorts as if in the
        // default layer. Their orders are equal, and age decides.
        Assert.Equal(["moved", "older", "newer", "over"], pass.Sorted().Select(renderer => renderer.SceneObject.Name));
    }

    [Fact]
    public void Visibility_follows_the_sprites_edge_the_camera_and_the_switch()
    {
        // The view reaches 5 units up, and the sprite is 2 units tall.
        var sprite = Add("Cloud", new SpriteRenderer { Sprite = Wide, Size = new Vector2(4, 0) });
        var diary = sprite.SceneObject.Add(new Diary());
        foreach (var change in new Action[]
        {
            () => sprite.Transform.Position = new Vector3(0, 5.9f, 0),
            () => sprite.Transform.Position = new Vector3(0, 6.1f, 0),
            () => _camera.IsOrthographic = false,
            () => _camera.Transform.Position = new Vector3(0, 6, 10),
            () => _camera.IsOrthographic = true,
            () => sprite.SetObjectActive(false),
        })
        {
            change();
            _stage.Step();
        }

        // The sprite reaches 1 unit down from its centre: at 5.9 its edge is at 4.9, in view, and
        // at 6.1 it is at 5.1, outside. Perspective brings it back, a camera beyond it loses it,
        // and an orthographic one there shows it again.
        Assert.Equal([true, false, true, false, true, false], diary.Lines);
    }

    [Fact]
    public void Particles_come_in_a_burst_and_a_stream_and_outlive_the_emission()
    {
        var particles = Add("Sparks", new ParticleSystem { Burst = 5, Rate = 20, Duration = 0.45f, Life = (1, 1) });
        var counts = Enumerable.Range(0, 16).Select(_ =>
        {
            _stage.Step();
            return particles.LiveCount;
        }).ToList();

        // The first frame gives 5 + 20 × 0.1 = 7. Five frames give 5 + 5 × 2 = 15, with the last
        // pair coming in the frame that crosses 0.45 s. After 1.6 s the particles have outlived
        // their second.
        Assert.Equal((7, 15, 15, 0), (counts[0], counts[4], counts[8], counts[15]));
    }

    private static T Add<T>(string name, T renderer) where T : FlatRenderer => new SceneObject(name).PlaceUnder(null).Add(renderer);

    private sealed class Diary : Component, IVisibilityHandler
    {
        public List<bool> Lines { get; } = [];

        public void OnVisibilityChanged(bool isVisible) => Lines.Add(isVisible);
    }
}
