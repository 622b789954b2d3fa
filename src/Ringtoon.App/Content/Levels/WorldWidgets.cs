using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.MiniGames.Shared;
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
        public SceneObject AddChild(string name, Vector3 position) =>
            parent.AddChild(new SceneObject(name, new() { LocalPosition = position }));

        /// <summary>A picture of a width in world units.</summary>
        public SpriteRenderer Prop(string name, Sprite sprite, Vector2 position, float width, int order = 0)
        {
            var picture = new SpriteRenderer { Sprite = sprite, Size = new(width, 0), Order = order };
            return parent.AddChild(name, new Vector3(position, 0)).Add(picture);
        }

        /// <summary>A layer of scenery that follows the view; see <see cref="Parallax.distance"/>.</summary>
        public SceneObject Distant(string name, Transform view, float distance) =>
            parent.AddChild(name).Add(new Parallax { view = view, distance = distance }).SceneObject;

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
        public WorldText PlayerTag(Vector3 position, float size) => parent.NameTag("You", Theme.Sun, position, size);

        /// <summary>A tag that names the character of the call, for over the bot's figure.</summary>
        public WorldText RivalTag(Vector3 position, float size)
        {
            var tag = parent.NameTag("", Theme.Card, position, size);
            tag.SceneObject.Add(new RivalName { _tag = tag });
            return tag;
        }

        /// <summary>A text on a plate, in front of all else in the world.</summary>
        public WorldText NameTag(string text, Color plate, Vector3 position, float size) =>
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

    /// <summary>For the tag of a figure that comes and goes at the sides of a flat view.</summary>
    public static WorldText KeptInView(this WorldText tag)
    {
        tag.SceneObject.Add(new TagInView { _tag = tag });
        return tag;
    }

    extension(SpriteRenderer picture)
    {
        /// <summary>Repeats it to the right for at least a length, from one of its left corners.</summary>
        public SpriteRenderer Repeated(float length, Vector2 corner)
        {
            picture.Pivot = corner;
            picture.Tiles = (int)float.Ceiling(length / picture.Size.X);
            return picture;
        }

        /// <summary>Lets it drift away and back for ever, as waves do.</summary>
        public void Swell(Vector2 by, float seconds)
        {
            var swell = new Clip(seconds, loops: true).Move(picture.Transform, Vector2.Zero, by, Vector2.Zero);
            picture.SceneObject.Add(new Animator { States = [new("Swell", swell)] });
        }
    }
}
