namespace Ringtoon.Engine.UI;

/// <summary>A hit area that what is laid over the interface keeps off as off a control, such as the card of a popup, whose words
/// would be lost under a notice.</summary>
public sealed class KeepClear : HitArea
{
    /// <summary>How far what belongs to it stands over its top edge, such as a face that looks over a card, and is kept clear too
    /// without stopping the pointer.</summary>
    public float Above { get; init; }

    /// <summary>What is to be kept clear, given what shows of the area.</summary>
    internal Area Reach(Area shown) => shown with { Size = shown.Size + new Vector2(0, Above) };
}
