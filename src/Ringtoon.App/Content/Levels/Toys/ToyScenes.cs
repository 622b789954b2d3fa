using Ringtoon.App.MiniGames.Solid;
using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Solid;
using Ringtoon.Engine.Rendering.Solid;

namespace Ringtoon.App.Content.Levels.Toys;

/// <summary>What the builders of both 3D levels do alike.</summary>
internal static class ToyScenes
{
    /// <summary>The skies end here, measured from the top; below it the ground covers the screen.</summary>
    private const float SkyHeight = 1020;

    public static Image AddSky(this Level level, Sprite sky)
    {
        var picture = level.Backdrop(sky);
        picture.Rect.Place = Place.TopBand(0, SkyHeight);
        return picture;
    }

    extension(SceneObject parent)
    {
        public MeshView AddModel(string name, Mesh mesh, Vector3 position = default, float reach = float.PositiveInfinity) =>
            parent.AddChild(name, position).Add(new MeshView { Mesh = mesh, Reach = reach });

        /// <summary>An unseen box that stops a body, or as a trigger only notices it.</summary>
        public SceneObject AddBlock(string name, string tag, Vector3 center, Vector3 size, bool isTrigger = false)
        {
            var block = parent.AddChild(name, center);
            block.Tag = tag;
            block.Add(new BoxShape3D { Size = size, IsTrigger = isTrigger });
            return block;
        }

        /// <summary>Sparkles that burst out of a box when they are played.</summary>
        public ParticleSystem AddSparkles(Vector3 position, Vector3 source, Color color)
        {
            var sparkles = parent.AddChild("Sparkles", position).Add(Effects.Sparkles(size: 0.9f));
            (sparkles.Burst, sparkles.Source, sparkles.Colors) = (24, source, [color, Theme.Sun, Color.White]);
            return sparkles;
        }

        /// <summary>Makes the body on this object show its collisions with what has a tag.</summary>
        public void AddBonk(string tag, Transform model, Vector3 dustAt, AudioCueSO? sound) => parent.Add(new Bonk
        {
            obstacleTag = tag,
            model = model,
            dust = parent.AddChild("Dust", dustAt).Add(Effects.Puff(size: 0.7f)),
            sound = sound,
        });

        public void AddAtmosphere() => parent.Add(new Atmosphere { Ink = Theme.Ink, Haze = ToyPaints.Haze, HazeStart = 28, Reach = 64 });
    }
}
