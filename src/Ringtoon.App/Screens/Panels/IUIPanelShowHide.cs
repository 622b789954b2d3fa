namespace Ringtoon.App.Screens.Panels;

/// <summary>Shows and hides panels by their class.</summary>
internal interface IUIPanelShowHide
{
    void Show<T>(Action? callBack = null) where T : PanelBase;

    void Hide<T>(Action? callBack = null) where T : PanelBase;
}
