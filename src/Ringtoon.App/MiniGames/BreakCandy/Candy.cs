using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>One candy with its pen, the player's or the bot's. It is traced until it is complete or has failed.</summary>
internal sealed class Candy : Component
{
    /// <summary>How far, along each axis, a sloppy bot misses a point of the outline at most.</summary>
    private const float Jitter = 0.5f;

    private const float ShortestStroke = 0.2f;
    private const float LongestStroke = 0.5f;

    internal required SceneObject _dots;
    internal SpriteRenderer[] _sprsR = [];
    internal Sprite[] _sprs = [];
    internal required Parts parts;
    internal required CustomPlayerController customPlayerController;

    /// <summary>The outline, in the space of the pen's parent.</summary>
    internal required LineRenderer lineRenderer;

    private bool isBot;
    private bool perfectAutoMovePen;
    private Direction directionAutoMovePen;
    private Routine? autoMovePenRoutine;
    private bool isCompleted;
    private bool isFailed;

    /// <summary>The candy is complete, or it is the player's and has failed.</summary>
    public event Action? onFinishEvent;

    /// <summary>Which way round a bot goes: in the order of the outline's points, or against it.</summary>
    public enum Direction
    {
        Left = 0,
        Right = 1,
    }

    public bool IsCompleted => isCompleted;

    public bool IsFailed => isFailed;

    public void Complete()
    {
        if (isFailed)
            return;

        HideDots();
        isCompleted = true;
        onFinishEvent?.Invoke();
    }

    public void Fail()
    {
        StopAutoMovePen();
        isFailed = true;
        parts.RemoveBreakEvent();
        if (!isBot)
            onFinishEvent?.Invoke();
    }

    public void HideDots() => _dots.SetActive(false);

    /// <summary>A bot's pen ignores the user, and its pieces break silently.</summary>
    public void SetBot(bool isBot)
    {
        this.isBot = isBot;
        customPlayerController.SetActive(!isBot);
        parts.enableSound = !isBot;
    }

    public void SetSprite()
    {
        for (var k = 0; k < _sprsR.Length; k++)
            _sprsR[k].Sprite = _sprs[k];
    }

    public void AutoRandomMovePen() => AutoMovePen(perfect: Chance.Integer(0, 2) == 0, (Direction)Chance.Integer(0, 2));

    public void AutoMovePen(bool perfect, Direction direction)
    {
        (perfectAutoMovePen, directionAutoMovePen) = (perfect, direction);
        StopAutoMovePen();
        autoMovePenRoutine = this.Run(IE_AutoMovePen());
    }

    public void StopAutoMovePen()
    {
        if (autoMovePenRoutine is null)
            return;

        autoMovePenRoutine.Stop();
        customPlayerController.Transform.KillTweens();
    }

    protected override void OnEnabled()
    {
        parts.onCompleteEvent += Complete;
        customPlayerController.onFailEvent += Fail;
    }

    protected override void OnFirstFrame() => parts.SetBreakEvents();

    protected override void OnDisabled()
    {
        parts.onCompleteEvent -= Complete;
        customPlayerController.onFailEvent -= Fail;
    }

    private IEnumerator<Wait> IE_AutoMovePen()
    {
        var pen = customPlayerController;
        var offset = pen.OffsetDot;
        var points = lineRenderer.Points.ToArray();
        if (directionAutoMovePen == Direction.Right)
            Array.Reverse(points);

        foreach (var point in points)
        {
            var target = (point + offset) with { Z = 0 };
            if (!perfectAutoMovePen)
                target += new Vector3(Chance.Between(-Jitter, Jitter), Chance.Between(-Jitter, Jitter), 0);

            var seconds = Chance.Between(ShortestStroke, LongestStroke);
            pen.Transform.MoveLocallyTo(target, seconds).Eased(Ease.Linear).EachStep(pen.CreateDot);
            yield return Wait.Seconds(seconds);
        }
    }
}
