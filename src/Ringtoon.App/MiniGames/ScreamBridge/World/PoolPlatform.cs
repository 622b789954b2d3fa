using Dorvan;

namespace MiniGame.ScreamBridge;

/// <summary>The pool that the row's platforms come from.</summary>
internal sealed class PoolPlatform : PoolGenerator<Platform>;
