using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Content.Levels;

/// <summary>The pieces from which levels are made. Each is added to the object it is called on, at a place in its space.</summary>
internal static class WorldWidgets
{
    extension(SceneObject parent)
    {
        /// <summary>An empty child.</summary>
        public SceneObject AddChild(string name, Vector3 position) => parent.AddChild(new SceneObject(name, new() { LocalPosition = position }));

        /// <summary>A picture of a width in world units.</summary>
        public SpriteRenderer Prop(string name, Sprite sprite, Vector2 position, float width, int order = 0) =>
            parent.AddChild(name, new Vector3(position, 0)).Add(new SpriteRenderer { Sprite = sprite, Size = new(width, 0), Order = order });

        /// <summary>A burst with its sound, to be played anywhere.</summary>
        public Flourish Flourish(string name, AudioCueSO sound, ParticleSystem burst) => new(parent.AddChild(name).Add(burst), sound);

        /// <summary>A trigger that reaches so far to either side, and splashes where something falls into it.</summary>
        public WaterSurface Water(float height, float reach)
        {
            var water = parent.AddChild("Water", Vector3.UnitY * height);
            water.Add(new BoxShape2D { Size = new(2 * reach, 1), Offset = new(0, -0.5f), IsTrigger = true });
            return water.Add(new WaterSurface { splash = parent.Flourish("Splash", Sounds.Splash, Effects.Splash(size: 0.45f)) });
        }

        /// <summary>The tag "You", for over the player's figure. The size is that of its letters.</summary>
        public WorldText PlayerTag(Vector3 position, float size) => NameTag(parent, "You", Theme.Sun, position, size);

        /// <summary>A tag that names the character of the call, for over the bot's figure.</summary>
        public WorldText RivalTag(Vector3 position, float size)
        {
            var tag = NameTag(parent, "", Theme.Card, position, size);
            return tag.SceneObject.Add(new RivalName { _tag = tag })._tag;
        }
    }

    private static WorldText NameTag(SceneObject parent, string text, Color plate, Vector3 position, float size) =>
        parent.AddChild("Name tag", position).Add(new WorldText
        {
            Text = text,
            Size = size,
            Color = Theme.Ink,
            PlateColor = plate,
            OutlineColor = Theme.Ink,
            SortingLayer = SortingLayers.Overlay,
        });
}
