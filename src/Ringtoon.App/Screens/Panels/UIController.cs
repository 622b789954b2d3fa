/*
 * On waking, collects the panels below its object, inactive ones included, and maps each by the
 * full name of its runtime class. Show and Hide look up the name of T and log a warning if it is
 * missing, while Get throws.
 */
namespace Ringtoon.App.Screens.Panels;

/// <summary>The registry of the panels below it, through which screens reach each other by their exact class.</summary>
internal sealed class UIController : Singleton<UIController>, IUIPanelShowHide
{
    private readonly Dictionary<string, PanelBase> _mapper = [];
    private PanelBase[] _panelBases = [];

    public void Show<T>(Action? callBack = null) where T : PanelBase => Find<T>(" not register")?.Show(callBack);

    public void Hide<T>(Action? callBack = null) where T : PanelBase => Find<T>("not register")?.Hide(callBack);

    public T Get<T>() where T : PanelBase =>
        _mapper.GetValueOrDefault(typeof(T).FullName!) as T
        ?? throw new KeyNotFoundException($"No panel {typeof(T).FullName} is registered.");

    protected override void OnWake()
    {
        base.OnWake();
        _panelBases = [.. SceneObject.FindAll<PanelBase>(includeInactive: true)];
        _mapper.Clear();
        foreach (var panel in _panelBases)
        {
            var key = panel.GetType().FullName!;
            // Of two panels of one class, the first found keeps the entry and the second gets only
            // a warning.
            if (!_mapper.TryAdd(key, panel))
                Logbook.Warning(key + "has been register !");
        }
    }

    private PanelBase? Find<T>(string complaint)
    {
        var key = typeof(T).FullName!;
        if (!_mapper.TryGetValue(key, out var panel))
            Logbook.Warning(key + complaint);

        // Null after a failed lookup, so Show and Hide then do nothing and the caller's callback
        // does not run.
        return panel;
    }
}
