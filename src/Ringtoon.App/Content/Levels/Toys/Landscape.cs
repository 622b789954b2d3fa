using Ringtoon.Engine.Rendering.Solid;

namespace Ringtoon.App.Content.Levels.Toys;

/// <summary>A track and the country beside it, as a few stretches that repeat along z. The ground lies at y = 0.</summary>
internal sealed class Landscape
{
    /// <summary>The length of one stretch.</summary>
    public const float Stretch = 14;

    private const int Variants = 3;
    private const float Width = 120;

    /// <summary>The stretches go on this far past the track's end, where the haze swallows them.</summary>
    private const float Beyond = 70;

    private const float Behind = 2 * Stretch;

    private readonly Mesh _ground;
    private readonly Mesh _track;
    private readonly Mesh[] _verges;
    private readonly Mesh[] _groves;

    /// <param name="track">One stretch of the track, from z = 0.</param>
    /// <param name="verge">How far from the middle the country begins.</param>
    /// <param name="small">What stands close to the track.</param>
    /// <param name="tall">What stands further off.</param>
    public Landscape(Color ground, Color patches, Mesh track, float verge, Mesh[] small, Mesh[] tall)
    {
        // Its own dice, so that the country is the same in every round.
        var dice = new Random(Variants);
        var patch = Solids.Paint(Figure.Circle(0.4f), patches).Lying().Scaled(3.5f, 1, 3);
        _ground = Solids.Paint(Figure.Box(Width, 1), ground).Lying(coat: 0);
        _track = track;
        _verges = Rows(dice, small, count: 3, verge + 0.6f, verge + 1.5f);
        _groves = [.. Rows(dice, tall, count: 2, verge + 2.6f, verge + 7).Zip(Rows(dice, [patch], count: 2, verge + 1.6f, verge + 6), Join)];

        static Mesh Join(Mesh props, Mesh patches) => Mesh.Join(props, patches);
    }

    /// <summary>Lays it out under an object, for a track that runs from z = 0 for a length.</summary>
    public void AddTo(SceneObject parent, float length, float groundLevel = 0)
    {
        var country = parent.AddChild("Landscape");
        country.Transform.LocalPosition = Vector3.UnitY * groundLevel;
        country.AddModel("Ground", _ground, new Vector3(0, 0, length / 2)).Transform.LocalScale = new Vector3(1, 1, length + 2 * Beyond);
        for (var (z, i) = (-Behind, 0); z < length + Beyond; z += Stretch, i++)
        {
            var place = new Vector3(0, 0, z);
            country.AddModel("Track", _track, place);
            country.AddModel("Verge", _verges[i % Variants], place);
            country.AddModel("Grove", _groves[i % Variants], place);
        }
    }

    /// <summary>For each variant, things scattered on both sides of the track, taking turns so that neighbours differ.</summary>
    private static Mesh[] Rows(Random dice, Mesh[] things, int count, float nearest, float farthest) =>
        [.. Enumerable.Range(0, Variants).Select(variant => Mesh.Join(Enumerable.Range(0, 2 * count).Select(i =>
        {
            var side = i < count ? -1 : 1;
            var offset = float.Lerp(nearest, farthest, (i + variant) % 2 * 0.6f + 0.4f * dice.NextSingle());
            var z = (i % count + 0.2f + 0.6f * dice.NextSingle()) * Stretch / count;
            return things[(i + variant * (count + 1)) % things.Length].Scaled(0.9f + 0.3f * dice.NextSingle()).At(side * offset, 0, z);
        })))];
}
