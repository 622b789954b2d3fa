namespace Ringtoon.App.Screens.Panels;

/// <summary>Something that comes and goes with an animation and calls back when that is over.</summary>
internal interface IShowHide
{
    void Show(Action? callBack = null);

    void Hide(Action? callBack = null);
}
