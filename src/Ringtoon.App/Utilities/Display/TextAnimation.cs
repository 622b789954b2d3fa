namespace Ringtoon.App.Utilities.Display;

/// <summary>Shows some texts in turn on its object's label. Switched off and on again, it goes on with the next.</summary>
internal sealed class TextAnimation : Component
{
    internal required string[] _contents;
    internal float _timeInterval;

    private Label _tmp = null!;
    private int _id;

    protected override void OnWake() => _tmp = SceneObject.Get<Label>();

    protected override void OnEnabled() => this.Run(IE_Cycle());

    protected override void OnDisabled() => this.StopRoutines();

    private IEnumerator<Wait> IE_Cycle()
    {
        while (true)
        {
            _tmp.Text = _contents[_id];
            _id = (_id + 1) % _contents.Length;
            yield return Wait.Seconds(_timeInterval);
        }
    }
}
