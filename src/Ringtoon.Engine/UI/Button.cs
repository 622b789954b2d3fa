namespace Ringtoon.Engine.UI;

/// <summary>A hit area that calls back when it is clicked. Its look is whatever its object shows.</summary>
public class Button : HitArea, IPressHandler
{
    public Action? Clicked { get; set; }

    public bool Interactable { get; set; } = true;

    void IPressHandler.OnClick()
    {
        if (Interactable)
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();
}
