using Dorvan;
using Ringtoon.App.MiniGames.ScreamBridge;

namespace MiniGame.ScreamBridge;

/// <summary>What the player's and the bot's builders share: standing a new bridge up on a platform, and letting it fall.</summary>
internal abstract class BridgeBuilderBase<TBridge> : Component, ICellSource where TBridge : BridgeBase
{
    public const float FallSeconds = 0.5f;

    private const float UprightDegrees = 90;

    internal float buildInterval = 0.5f;
    internal float yOffset = 0.5f;
    internal required ScreamBridge screamBridge;
    internal required Transform poolHolder;
    internal required PoolCellBridge cellPooler;

    protected TBridge? curBridge;
    protected TBridge? lastBridge;
    protected float holdBuildTimer;

    public abstract MusicInstrumentSO MusicInstrumentSO { get; }

    public PoolCellBridge CellPooler => cellPooler;

    /// <summary>The bridge that is being built, if any.</summary>
    public TBridge? CurBridge => curBridge;

    public BridgeCell GetInstanceCell()
    {
        var cell = cellPooler.GetItem();
        cell.SetActive(true);
        return cell;
    }

    /// <summary>Lets the bridge fall over to the right, and hands on its end point when it lies.</summary>
    public void ReleaseCurBridge(Action<Vector2>? onComplete)
    {
        if (curBridge is not { } released)
            return;

        released.Pivot.RotateTo(Quaternion.Identity, FallSeconds).Then(() => onComplete?.Invoke(released.GetEndPointToMove()));
        (lastBridge, curBridge) = (released, null);
    }

    protected override void OnWake() => cellPooler.Initialize(poolHolder);

    protected Transform GenNewBridgeHolder(int platformIndex)
    {
        var foot = screamBridge.GetPlatform(platformIndex).GetRightPoint();
        var pivot = SceneObject.AddChild("BridgeHolder").Transform;
        pivot.Rotation = Turn.AboutZ(UprightDegrees);
        pivot.LocalPosition = new Vector3(foot.X, foot.Y + yOffset, 0);
        return pivot;
    }
}
