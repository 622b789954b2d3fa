/*
 * Builds a text field on an existing object: the hint, the text and its marks go inside one
 * clipped window, and the TextField that is handed them sits on the object itself.
 */
namespace Ringtoon.App.Content.Widgets;

/// <summary>The app's text field.</summary>
internal static class Fields
{
    private const float LineHeight = 60;
    private const float StrokeWidth = 5;

    extension(SceneObject body)
    {
        /// <summary>Makes this object a text field whose text runs between two insets.</summary>
        public TextField Editable(string hint, int maxLength, float left, float right, bool seeksFocus = false)
        {
            var style = Theme.Body.Left();
            // The pivot is at the left end, so a change of width moves only the right end.
            var line = Place.Left(0, StrokeWidth, LineHeight).PivotedAt(0, 0.5f);
            // Half of 60 below the middle, at the line's lower edge, and without width at first.
            var underline = Place.Left(0, 0, StrokeWidth, y: -LineHeight / 2).PivotedAt(0, 0.5f);
            var window = body.AddChild("Window", Place.Inset(left: left, right: right), new ClipMask()).SceneObject;
            // Initializers run from top to bottom, so their order is also that of the window's
            // children: selection before text, caret last.
            return body.Add(new TextField
            {
                MaxLength = maxLength,
                SeeksFocus = seeksFocus,
                Placeholder = window.Text(hint, style.OneLine(), Place.Inset(left: Theme.Step), Theme.MutedInk).SceneObject,
                SelectionMark = window.Patch(Theme.Sky.WithAlpha(0.4f), 0, line).Rect,
                Label = window.Text("", style, line),
                CompositionMark = window.Patch(Theme.Ink, 0, underline).Rect,
                CaretMark = window.Patch(Theme.Brand, Theme.Round, line).Rect,
            });
        }
    }
}
