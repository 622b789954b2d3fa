namespace Ringtoon.Engine.UI;

/// <summary>Sets its active children out in rows from the top, each at its own size, and makes itself as tall as they need.</summary>
/// <remarks>With one column it is a list, with several a grid; every child is centred in its column.</remarks>
public sealed class FlowLayout : Element
{
    public int Columns { get; set; } = 1;

    public float RowSpacing { get; set; }

    public float PaddingTop { get; set; }

    public float PaddingBottom { get; set; }

    protected internal override void OnFirstFrame() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    private void Arrange()
    {
        var (top, bottom, column) = (PaddingTop, PaddingTop, 0);
        var columnWidth = Rect.Size.X / Columns;
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is not { IsSwitchedOn: true, Transform: AnchoredRect child })
                continue;

            var size = child.SizeDelta;
            child.Place = Place.TopLeft(column * columnWidth + (columnWidth - size.X) / 2, top, size.X, size.Y);
            bottom = Math.Max(bottom, top + size.Y);
            column = (column + 1) % Columns;
            if (column == 0)
                top = bottom + RowSpacing;
        }

        Rect.SizeDelta = Rect.SizeDelta with { Y = bottom + PaddingBottom };
    }
}
