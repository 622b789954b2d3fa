using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.UI;

/// <summary>The transform of an interface element: a rectangle tied to its parent's, or with no such parent to the screen.</summary>
/// <remarks>Its world is the <see cref="Screen"/>. A new one fills its parent.</remarks>
public sealed class AnchoredRect : Transform
{
    public AnchoredRect() : this(Place.Fill) { }

    public AnchoredRect(Place place) => Place = place;

    /// <summary>The corners of the anchor box, as fractions of the parent from its bottom left.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; }

    /// <summary>The point about which it turns and scales, as fractions of its size.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>From the anchor box to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger it is than the anchor box: with both anchors in one point, its size.</summary>
    public Vector2 SizeDelta { get; set; }

    public Place Place
    {
        get => new(AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta);
        set => (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = value;
    }

    public Vector2 Size => SizeIn(ParentArea);

    /// <summary>The rectangle around its own pivot.</summary>
    public Area LocalArea => AreaIn(ParentArea);

    /// <summary>The upright bounds of the rectangle on the screen.</summary>
    public Area ScreenArea => LocalArea.Transformed(ToScreen);

    public override Vector3 LocalPosition
    {
        get => new(AnchorIn(ParentArea) + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorIn(ParentArea);
    }

    internal AnchoredRect? ParentRect => SceneObject.Parent?.Transform as AnchoredRect;

    protected override Transform? Space => ParentRect;

    private Area ParentArea => ParentRect?.LocalArea ?? Screen.Area;

    internal Matrix3x2 ToScreen => MatrixIn(ParentArea) * (ParentRect?.ToScreen ?? Matrix3x2.Identity);

    /// <summary>A screen point in the space of <see cref="LocalArea"/>.</summary>
    public Vector2 FromScreen(Vector2 point) => ToLocal(new Vector3(point, 0)).AsVector2();

    internal Area AreaIn(in Area parent)
    {
        var size = SizeIn(parent);
        return new Area(-Pivot * size, size);
    }

    internal Matrix3x2 MatrixIn(in Area parent)
    {
        var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (!LocalRotation.IsIdentity)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));

        matrix.Translation = AnchorIn(parent) + AnchoredPosition;
        return matrix;
    }

    internal override Transform NewOfSameKind() => new AnchoredRect();

    internal override Transform NewCopy() => new AnchoredRect(Place) { LocalRotation = LocalRotation, LocalScale = LocalScale };

    private Vector2 SizeIn(in Area parent) => parent.Size * (AnchorMax - AnchorMin) + SizeDelta;

    private Vector2 AnchorIn(in Area parent) => parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
}
