using System.Xml.Linq;
using Ringtoon.Engine;
using Ringtoon.Engine.Rendering;
using SkiaSharp;

namespace Ringtoon.Bakery.Footage;

/// <summary>A character's drawing taken apart into layers, which it puts together again in any pose.</summary>
/// <remarks>The camera stands still: even a faint drift makes a clip about a quarter larger.</remarks>
internal sealed class Puppet : IDisposable
{
    private readonly Sprite _drawing;
    private readonly Dictionary<string, Layer> _layers = [];
    private readonly Dictionary<string, SKPoint> _pivots = [];

    public Puppet(string name)
    {
        _drawing = Sprite.Load(name);
        foreach (var group in XElement.Load(AssetFiles.PathOf($"art/{name}.svg")).Elements())
        {
            if ((string?)group.Attribute("id") is not { } id)
                continue;
            _layers[id] = new Layer(_drawing.Only(id));
            if (_drawing.Numbers("data-pivot", id) is [var x, var y])
                _pivots[id] = new SKPoint(x, y);
            PropMotion ??= (string?)group.Attribute("data-motion");
        }
    }

    /// <summary>How the drawing wants its prop to move: sway, spin, bob or pulse.</summary>
    public string? PropMotion { get; }

    /// <summary>Fills a canvas that is <paramref name="width"/> pixels wide and of the drawing's shape.</summary>
    public void Draw(SKCanvas canvas, int width, Pose pose)
    {
        var scale = width / _drawing.Size.X;
        var home = SKMatrix.CreateScale(scale, scale);
        var body = Moved(home, "body", pose.Body);
        var head = Moved(body, "head", pose.Head);

        Show("home", home);
        Show("prop", Moved(home, "prop", pose.Prop));
        Show("behind", Moved(body, "behind", pose.Behind));
        Show("body", body);
        Show("head", head);
        Show(pose.EyesShut ? "eyes-shut" : "eyes-open", head);
        Show($"mouth-{pose.Mouth}".ToLowerInvariant(), head);
        Show("face-front", head);
        Show("limb", Moved(body, "limb", pose.Limb));
        Show("front", home);

        void Show(string id, SKMatrix place) => _layers.GetValueOrDefault(id)?.Draw(canvas, place);
    }

    public void Dispose()
    {
        foreach (var layer in _layers.Values)
            layer.Dispose();
    }

    private SKMatrix Moved(SKMatrix parent, string id, Move move) => parent.PreConcat(move.About(_pivots.GetValueOrDefault(id)));
}
