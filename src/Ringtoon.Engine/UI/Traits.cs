using System.Diagnostics.CodeAnalysis;
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.UI;

/// <summary>What one interface object contributes to drawing and hit-testing, gathered in one pass over its components.</summary>
internal struct Traits
{
    public float Alpha;
    public Graphic? Graphic;
    public ClipMask? Mask;
    public HitArea? HitArea;

    /// <summary>False when the object and all below it can be neither seen nor touched.</summary>
    public static bool TryRead(SceneObject sceneObject, [NotNullWhen(true)] out AnchoredRect? rect, out Traits traits)
    {
        traits = new Traits { Alpha = 1 };
        rect = sceneObject.Transform as AnchoredRect;
        if (rect is null || !sceneObject.IsActive)
            return false;

        var components = sceneObject.Components;
        for (var i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }: return false;
                case { Enabled: false }: break;
                case Graphic graphic: traits.Graphic = graphic; break;
                case FadeGroup group: traits.Alpha *= group.Alpha; break;
                case ClipMask mask: traits.Mask = mask; break;
                case HitArea hitArea: traits.HitArea = hitArea; break;
            }
        }

        return traits.Alpha > 0;
    }
}
