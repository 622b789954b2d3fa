using Ringtoon.App.Screens.Panels;
using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.UI;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>What can be seen on the phone.</summary>
internal sealed partial class Phone
{
    /// <summary>The texts on the screen's visible canvases, whether or not a page lies over them.</summary>
    public IEnumerable<string> Texts => Stage.Scenes.FindAll<Label>().Where(IsOnShow).Select(label => label.Text);

    public bool Reads(string text) => Texts.Contains(text);

    /// <summary>Whether a panel has been asked to show, and not since to hide.</summary>
    public bool Shows<T>() where T : PanelBase => Stage.Scenes.FindAll<T>().Exists(panel => panel.IsShow);

    /// <summary>The first active component of a type.</summary>
    public T Find<T>() where T : class =>
        Stage.Scenes.FindAll<T>().FirstOrDefault() ?? throw new RehearsalException($"No {typeof(T).Name} is active.");

    /// <summary>The names of the buttons and fields that could be tapped now and that something laid over them would hide part of.</summary>
    /// <remarks>What lies in a list counts only as far as the list shows it; so that something may be tested on its way in, this looks
    /// through what stands in the place.</remarks>
    public IEnumerable<string> ControlsUnder(Area place, SceneObject? overlay = null) => Stage.Scenes.FindAll<HitArea>()
        .Where(area => area is IPressHandler and not ScrollView && !area.SceneObject.IsWithin(overlay) && (IsReachable(area) || IsUnder(area, overlay)))
        .Where(area => (area.SceneObject.FindAbove<ScrollView>() is { } list
            ? area.Rect.ScreenArea.Overlap(list.Rect.ScreenArea) : area.Rect.ScreenArea) is { } shown && shown.Overlaps(place))
        .Select(area => area.SceneObject.Name);

    /// <summary>Whether an element is active, on the screen and neither faded out nor on a disabled canvas.</summary>
    public static bool IsOnShow(Element element)
    {
        for (var above = element.SceneObject; above is not null; above = above.Parent)
        {
            if (above.Find<Canvas>() is { Enabled: false } || above.Find<FadeGroup>() is { Alpha: 0 })
                return false;
        }

        return element.IsRunning && element.Rect.ScreenArea.Overlaps(Screen.Area);
    }

    private static bool IsUnder(HitArea area, SceneObject? overlay) =>
        overlay is not null && area.IsListening && HitArea.At(area.Rect.ScreenArea.Center, through: overlay) == area;
}
