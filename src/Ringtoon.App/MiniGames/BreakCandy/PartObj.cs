namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>Watches the checkpoints of one outer piece, and says when the last of them is ticked.</summary>
internal sealed class PartObj : Component
{
    internal List<CheckPoint> _points = [];

    /// <summary>The piece's place among the candy's outer pieces.</summary>
    internal int _index;

    public event Action<int>? OnBreak;

    /// <summary>Takes the checkpoints of the piece's direct children for its own.</summary>
    public void Init(int index)
    {
        _index = index;
        _points = [.. SceneObject.Children.Select(child => child.Find<CheckPoint>()).OfType<CheckPoint>()];
    }

    public void SetTriggerEvents()
    {
        foreach (var point in _points)
            point.OnCheck += CheckBreak;
    }

    public void CheckBreak()
    {
        if (_points.TrueForAll(static point => point.HasChecked))
            OnBreak?.Invoke(_index);
    }

    protected override void OnFirstFrame() => SetTriggerEvents();
}
