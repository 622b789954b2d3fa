using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.UI;

namespace Ringtoon.Engine.Animation;

/// <summary>Shows the <see cref="ParticleSystem"/> of an interface object. It is drawn only while its own rectangle is in view.</summary>
public sealed class ParticleView : Graphic
{
    protected internal override void Draw(Painter painter, Vector2 size)
    {
        // Particles tumble and change size, so they are rasterised as the world's pictures are.
        painter.IsDrawingInterface = false;
        SceneObject.Get<ParticleSystem>().DrawThrough(null, painter);
        painter.IsDrawingInterface = true;
    }
}
