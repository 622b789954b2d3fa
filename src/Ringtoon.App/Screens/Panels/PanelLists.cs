namespace Ringtoon.App.Screens.Panels;

/// <summary>Questions about an authored list of panels.</summary>
internal static class PanelLists
{
    public static bool AnyShown(this PanelBase[] panels) => Array.Exists(panels, static panel => panel.IsShow);
}
