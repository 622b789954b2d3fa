using Ringtoon.Engine;

namespace Ringtoon.Platform.Ads.House;

/// <summary>Keeps one house view for each unit. A view that has been seen fetches its next advert while it is hidden.</summary>
internal sealed class MediatedViews(HouseAgency agency, AdFormat format, Action<string, AdFormat> paid) : IMediatedViews
{
    private readonly Dictionary<string, HouseView> _views = [];

    public event Action<string>? Loaded;

    public void Create(string unit, AdPosition position)
    {
        // A view that was moved before it was created stays where it was put.
        if (!_views.ContainsKey(unit))
            Move(unit, position);

        ViewOf(unit).Load();
    }

    public void SetExtra(string unit, string name, string value)
    {
        // House adverts have no options: each format comes in one height.
    }

    public void Style(string unit, Color background, float width) =>
        Change(unit, view => (view.Background, view.Size) = (background, view.Size with { X = width }));

    public void Move(string unit, AdPosition position) => Change(unit, view => (view.Position, view.Corner) = (position, null));

    public void Move(string unit, Vector2 corner) => Change(unit, view => view.Corner = corner * HouseAgency.Density);

    public void Show(string unit) => ViewOf(unit).Show();

    public void Hide(string unit)
    {
        if (!_views.TryGetValue(unit, out var view))
            return;

        view.Hide();
        if (view.WasSeen)
            view.Load();
    }

    private void Change(string unit, Action<HouseView> change)
    {
        var view = ViewOf(unit);
        change(view);
        view.Redraw();
    }

    private HouseView ViewOf(string unit)
    {
        if (!_views.TryGetValue(unit, out var view))
        {
            _views[unit] = view = HouseView.Of(agency, format);
            view.Loaded += () => Loaded?.Invoke(unit);
            view.Paid += _ => paid(unit, format);
        }

        return view;
    }
}
