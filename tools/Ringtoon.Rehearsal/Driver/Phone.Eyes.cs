using Ringtoon.App.Screens.Panels;
using Ringtoon.Engine;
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
}
