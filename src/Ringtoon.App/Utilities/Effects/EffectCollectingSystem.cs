namespace Ringtoon.App.Utilities.Effects;

/// <summary>A burst of interface items, such as coins, that scatter from one point and then fly to another.</summary>
internal sealed class EffectCollectingSystem : Component
{
    internal AnchoredRect[] _items = [];
    internal required AnchoredRect _pointSpawn;
    internal required AnchoredRect _pointTarget;
    internal float _timeExpand;
    internal float _timeMove2Target;
    internal float _radiusExpand;
    internal float _scaleExpand;

    private Action? _callBack;

    public void ShowEffect() => Task_ShowEffect().Forget();

    /// <param name="callBack">Runs once, when the items have arrived.</param>
    public void ShowEffect(Action? callBack)
    {
        _callBack = callBack;
        ShowEffect();
    }

    private static Wait WholeMilliseconds(float seconds) => Wait.Seconds((int)(seconds * 1000) / 1000f);

    private async Task Task_ShowEffect()
    {
        foreach (var item in _items)
            Scatter(item);

        await this.Await(WholeMilliseconds(_timeExpand));
        foreach (var item in _items)
            Collect(item);

        await this.Await(WholeMilliseconds(_timeMove2Target));
        foreach (var item in _items)
            item.SetObjectActive(false);

        // Cleared first, so that a callback may start the next burst with a callback of its own.
        var arrived = _callBack;
        _callBack = null;
        arrived?.Invoke();
    }

    private void Scatter(AnchoredRect item)
    {
        // The last burst's flight may have a frame to go.
        item.KillTweens();
        item.SetObjectActive(true);
        (item.AnchoredPosition, item.LocalScale) = (_pointSpawn.AnchoredPosition, Vector3.One);
        item.SlideTo(_pointSpawn.AnchoredPosition + Chance.InUnitCircle() * _radiusExpand, _timeExpand);
        item.ScaleTo(_scaleExpand, _timeExpand);
    }

    private void Collect(AnchoredRect item)
    {
        item.MoveTo(_pointTarget.Position, _timeMove2Target);
        item.ScaleTo(1, _timeMove2Target);
    }
}
