using Dorvan;

namespace MiniGame.ScreamBridge;

/// <summary>The pool that one builder's cells come from.</summary>
internal sealed class PoolCellBridge : PoolGenerator<BridgeCell>;
