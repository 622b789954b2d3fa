using Ringtoon.Engine;

namespace Ringtoon.Platform.Ads;

/// <summary>The mediation kit's banners, or its medium rectangles: one view to a unit, drawn above the app.</summary>
public interface IMediatedViews
{
    /// <summary>The view of this unit has an advert.</summary>
    event Action<string>? Loaded;

    /// <summary>Makes the unit's view, hidden, if there is none, and loads an advert into it.</summary>
    void Create(string unit, AdPosition position);

    /// <summary>Passes on an option that a kit is free to ignore.</summary>
    void SetExtra(string unit, string name, string value);

    /// <param name="width">In screen pixels.</param>
    void Style(string unit, Color background, float width);

    void Move(string unit, AdPosition position);

    /// <summary>Puts the view's top left corner at a distance from the screen's, in density-independent units.</summary>
    void Move(string unit, Vector2 corner);

    void Show(string unit);

    void Hide(string unit);
}
