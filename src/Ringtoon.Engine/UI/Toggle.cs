using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.UI;

/// <summary>A button that flips between on and off, showing its mark while it is on.</summary>
public sealed class Toggle : Button
{
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.SetActive(value);
        }
    }

    protected internal override void OnWake() => Mark?.SetActive(IsOn);

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
