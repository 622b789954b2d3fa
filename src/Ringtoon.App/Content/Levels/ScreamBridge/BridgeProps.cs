using MiniGame.ScreamBridge;
using Ringtoon.App.Screens;
using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Physics.Flat;
using static Ringtoon.App.Content.Levels.ScreamBridge.BridgeStage;
using Island = MiniGame.ScreamBridge.Platform;

namespace Ringtoon.App.Content.Levels.ScreamBridge;

/// <summary>What the race is laid out from, and the pools that hold it: floating islands and bridge cells.</summary>
internal static class BridgeProps
{
    /// <summary>How far the tops of the two bridges lie above the feet's line. The bot's is the lane behind.</summary>
    public const float PlayerLane = 0.06f;

    public const float BotLane = 0.36f;

    private const float CellThickness = 0.86f;
    private const float CellDip = 0.2f;
    private const int CellsPooled = 64;

    private static readonly string[] Trimmings = ["crystals", "window", "lights"];

    /// <summary>The bot's bridge is faint, so that nobody takes it for one to walk on.</summary>
    private static readonly Color Ghostly = Color.White.WithAlpha(0.5f);

    public static PoolPlatform Platforms =>
        DataAsset.Shared(() => new PoolPlatform { prefab = new(Island), initValue = MapController.MostPlatforms });

    public static PoolCellBridge PlayerCells => DataAsset.Shared(() => Cells(PlayerLane, Depth.PlayerBridge, Color.White));

    public static PoolCellBridge BotCells => DataAsset.Shared(() => Cells(BotLane, Depth.BotBridge, Ghostly));

    private static Island Island()
    {
        // At this width the island's mat spans exactly where a bridge may end.
        var platform = new SceneObject("Platform");
        platform.Prop("Island", Picture("island").Only("rock", Chance.Pick(Trimmings)), width: 3, Depth.Island, at: new(0, -1));
        var arch = platform.Prop("Finish", Picture("finish"), width: 3.6f, Depth.Arch, at: new(0, 2.4f));
        return platform.Add(new Island { itemDrop = PickUp(platform), goFinish = arch.SceneObject });
    }

    private static InstrumentDrop PickUp(SceneObject platform)
    {
        var halo = platform.Prop("Pick-up", Picture("halo"), width: 2.4f, Depth.Halo, at: new(0, 1.5f)).SceneObject;
        var graphic = halo.Prop("Instrument", Instruments.All[0].SprPreview, width: 1.4f, Depth.PickUp);
        graphic.SceneObject.Add(new TweenHeaving { from = new(0.92f), to = new(1.08f), duration = 0.5f, ease = Ease.InOutSine });
        halo.Add(new CircleShape2D { Radius = 0.5f, IsTrigger = true });
        return halo.Add(new InstrumentDrop { graphic = graphic });
    }

    private static PoolCellBridge Cells(float lane, Depth depth, Color tint) =>
        new() { prefab = new(() => Cell(lane, depth, tint)), initValue = CellsPooled };

    private static BridgeCell Cell(float lane, Depth depth, Color tint)
    {
        // A cell is built unturned in an upright column, so its y axis runs along the bridge. Its picture stands once that lies flat.
        var cell = new SceneObject("Cell") { Layer = GroundLayer };
        var middle = new Vector2(0, 0.25f);
        var graphic = cell.Prop("Graphic", Instruments.All[0].SprCell, width: 0.54f, depth, at: middle);
        (graphic.Color, graphic.Transform.LocalAngle) = (tint, 90);
        cell.Add(new BoxShape2D { Size = new(CellThickness, 0.5f), Offset = middle, Meets = default(LayerMask) });
        return cell.Add(new BridgeCell
        {
            graphic = graphic,
            height = CellThickness,
            down = lane - CellThickness / 2 - CellDip,
            downDuration = 0.14f,
        });
    }
}
