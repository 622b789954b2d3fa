using Ringtoon.Engine.Rendering.Solid;

namespace Ringtoon.App.Content.Levels.Toys;

/// <summary>A track and the country beside it, laid out in stretches along z. The ground lies at y = 0.</summary>
internal sealed class Landscape
{
    /// <summary>The length of one stretch.</summary>
    public const float Stretch = 14;

    private const float Width = 120;

    /// <summary>How far the ground reaches in under the track's rails.</summary>
    private const float Tuck = 0.25f;

    /// <summary>The stretches go on this far past the track's end, where the haze swallows them.</summary>
    private const float Beyond = 56;

    private const float Behind = 2 * Stretch;

    private readonly Mesh _ground;
    private readonly Mesh _track;
    private readonly Row[] _rows;

    /// <param name="track">One stretch of the track, from z = 0.</param>
    /// <param name="verge">How far from the middle the country begins.</param>
    /// <param name="small">What stands close to the track.</param>
    /// <param name="tall">What stands further off.</param>
    public Landscape(Color ground, Color patches, Mesh track, float verge, Mesh[] small, Mesh[] tall)
    {
        // Nothing is painted under the track: on a software renderer a hidden pixel costs as much as a seen one.
        _ground = Solids.Paint(Figure.Box(Width / 2, 1), ground).Lying(coat: 0).At(Width / 4 + verge - Tuck, 0, 0).Paired();
        _track = track;
        var patch = Solids.Paint(Figure.Circle(0.4f), patches).Lying().Scaled(3.5f, 1, 3);
        _rows =
        [
            new("Verge", small, PerStretch: 3, verge + 0.95f, verge + 1.7f, Reach: 36),
            new("Grove", tall, PerStretch: 2, verge + 2.6f, verge + 7, Reach: 54),
            new("Patch", [patch], PerStretch: 2, verge + 1.8f, verge + 6, Reach: 40),
        ];
    }

    /// <summary>Lays it out under an object, for a track that runs from z = 0 for a length.</summary>
    public void AddTo(SceneObject parent, float length, float groundLevel = 0)
    {
        // Its own dice, so that the country is the same in every round.
        var dice = new Random(Seed: 3);
        var country = parent.AddChild("Landscape", Vector3.UnitY * groundLevel);
        country.AddModel("Ground", _ground, new Vector3(0, 0, length / 2)).Transform.LocalScale = new Vector3(1, 1, length + 2 * Beyond);
        for (var stretch = 0; stretch * Stretch < Behind + length + Beyond; stretch++)
        {
            var start = stretch * Stretch - Behind;
            country.AddModel("Track", _track, Vector3.UnitZ * start);
            foreach (var row in _rows)
                Scatter(country, row, stretch, start, dice);
        }
    }

    /// <summary>Each thing is a model of its own, so those out of view cost nothing. They take turns, so neighbours differ.</summary>
    private static void Scatter(SceneObject country, Row row, int stretch, float start, Random dice)
    {
        var count = row.PerStretch;
        for (var i = 0; i < 2 * count; i++)
        {
            var side = i < count ? -1 : 1;
            var x = side * float.Lerp(row.Nearest, row.Farthest, (i + stretch) % 2 * 0.6f + 0.4f * dice.NextSingle());
            var z = start + (i % count + 0.2f + 0.6f * dice.NextSingle()) * Stretch / count;
            var thing = country.AddModel(row.Name, row.Things[(i + stretch * count) % row.Things.Length], new Vector3(x, 0, z), row.Reach);
            thing.Transform.LocalScale = new Vector3(0.9f + 0.3f * dice.NextSingle());
        }
    }

    /// <summary>Things on both sides of the track, between two distances from its middle.</summary>
    private sealed record Row(string Name, Mesh[] Things, int PerStretch, float Nearest, float Farthest, float Reach);
}
