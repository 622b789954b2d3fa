using Ringtoon.App.MiniGames.ScreamBridge;

namespace MiniGame.ScreamBridge;

/// <summary>What a bridge needs of its builder: cells, the instrument they are to show, and a pool to give them back to.</summary>
internal interface ICellSource
{
    MusicInstrumentSO MusicInstrumentSO { get; }

    PoolCellBridge CellPooler { get; }

    BridgeCell GetInstanceCell();
}
