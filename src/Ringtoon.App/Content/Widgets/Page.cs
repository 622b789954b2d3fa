namespace Ringtoon.App.Content.Widgets;

/// <summary>How a page comes and goes.</summary>
internal enum Entrance
{
    /// <summary>It is simply there.</summary>
    None,

    FromRight,
    FromBelow,
}

/// <summary>A panel's objects while they are being laid out: a sheet that moves in as a whole, with a backdrop and a body on it.</summary>
internal sealed class Page
{
    private readonly List<UIElementAnim> _animated = [];

    private Page(string name, Layer layer)
    {
        Root = Elements.NewCanvas(name, (int)layer);
        Root.Add(new FadeGroup());
        Sheet = Root.AddChild("Sheet", Place.Fill);
        Behind = Sheet.AddChild("Behind", Place.Fill);
        Body = Sheet.AboveAdverts();
    }

    public SceneObject Root { get; }

    public SceneObject Sheet { get; }

    /// <summary>For what runs from edge to edge under the body.</summary>
    public SceneObject Behind { get; }

    /// <summary>For the page's texts and controls. It gives way to the bottom adverts.</summary>
    public SceneObject Body { get; }

    /// <summary>Lays a page out and puts the panel that the layout returns on its root. It starts hidden.</summary>
    public static T Build<T>(Layer layer, Entrance entrance, Func<Page, T> layOut) where T : PanelBase
    {
        var page = new Page(typeof(T).Name, layer);
        if (entrance != Entrance.None)
        {
            var away = entrance == Entrance.FromRight ? new Vector3(Screen.Width, 0, 0) : new Vector3(0, -Screen.Height, 0);
            page.Animate(page.Sheet, new UIMove { _hidePos = away, _ease = Ease.OutCubic });
        }

        var panel = page.Root.Add(layOut(page));
        panel._uiAnimElements = [.. page._animated];
        page.Body.Get<AboveAdverts>().HoldsWhile = () => panel.IsLeaving;
        panel.Hide_Editor();
        return panel;
    }

    /// <summary>Fills the page with an opaque picture, and keeps the pointer from what lies under the page.</summary>
    public Image Backdrop(Sprite? picture = null)
    {
        Root.Add(new HitArea());
        return Behind.Backdrop(picture);
    }

    /// <summary>The same with one colour, which may let what lies under the page show through.</summary>
    public Box Backdrop(Color color)
    {
        Root.Add(new HitArea());
        return Behind.AddChild("Backdrop", Place.Fill, new Box { Color = color });
    }

    /// <summary>The back button and the title, in the top <see cref="Theme.HeaderHeight"/> of the body.</summary>
    public Label Header(string title, Action back)
    {
        const float besideButton = Theme.Margin + Theme.Target;
        Body.BackButton(back);
        return Body.Heading(title, Theme.Title.OneLine(), Place.TopBand(Theme.Margin, Theme.Target, besideButton, besideButton));
    }

    /// <summary>Makes an object pop in and out with the page.</summary>
    public void Pop(SceneObject element) =>
        Animate(element, new UIScale { _hidePos = new Vector3(0.7f), _showPos = Vector3.One, _ease = Ease.OutBack });

    /// <summary>Gives an object an animation that plays when the page is shown and hidden.</summary>
    public void Animate(SceneObject element, UIElementAnim animation) => _animated.Add(element.Add(animation));
}
