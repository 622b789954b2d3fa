using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Rendering.Flat;
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Animation;

/// <summary>A cut-out figure: bones that the <see cref="Animator"/> on its object moves, each showing one layer of a skin.</summary>
/// <remarks>A skin is one drawing of the whole figure, with a top-level group for every bone. All skins share their joints.</remarks>
public sealed class Skeleton : Component
{
    private readonly List<SpriteRenderer> _bones = [];

    /// <summary>The size of a whole drawing in world units. The middle of its bottom edge lies at the object's position.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public IReadOnlyDictionary<string, Sprite> Skins { get; set; } = new Dictionary<string, Sprite>();

    /// <summary>The skin that it puts on when it wakes or is initialised again.</summary>
    public string InitialSkin { get; set; } = "";

    /// <summary>The name of the animation that is playing.</summary>
    public string? Animation => SceneObject.Get<Animator>().State?.Name;

    /// <summary>Adds a bone, in its rest pose, for clips to move.</summary>
    /// <param name="joint">The point about which it turns, as fractions of the drawing from its bottom left.</param>
    public Transform AddBone(string layer, Vector2 joint, int order, Transform? parent = null)
    {
        var bone = (parent ?? Transform).SceneObject.AddChild(layer);
        bone.Transform.Position = Transform.ToWorld(new Vector3((joint - new Vector2(0.5f, 0)) * Size, 0));
        _bones.Add(bone.Add(new SpriteRenderer { Size = Size, Pivot = joint, Order = order }));
        return bone.Transform;
    }

    /// <summary>Puts on <see cref="InitialSkin"/>; the animation goes on.</summary>
    public void Initialize()
    {
        foreach (var bone in _bones)
            bone.Sprite = Skins[InitialSkin].Only(bone.SceneObject.Name);
    }

    public void Play(string animation) => SceneObject.Get<Animator>().Play(animation);

    protected internal override void OnWake() => Initialize();
}
