using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>The light, the ink and the haze in which every mesh is drawn while this runs.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The colour of outlines.</summary>
    public Color Ink { get; set; } = Color.Black;

    /// <summary>The way to the sun.</summary>
    public Vector3 Sun { get; set; } = new(-0.5f, 0.7f, -0.5f);

    /// <summary>What the side away from the sun is multiplied by.</summary>
    public Color Shade { get; set; } = new(0.8f, 0.76f, 0.9f);

    public Color Haze { get; set; } = Color.White;

    /// <summary>Things pale from this distance on.</summary>
    public float HazeStart { get; set; } = 20;

    /// <summary>At this distance they have faded into the backdrop.</summary>
    public float Reach { get; set; } = 80;

    protected internal override void OnEnabled() => Stage.Current.Service<SolidPass>().Atmospheres.Add(this);

    protected internal override void OnDisabled() => Stage.Current.Service<SolidPass>().Atmospheres.Remove(this);
}
