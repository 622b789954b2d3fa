namespace MiniGame.ScreamBridge;

/// <summary>A bridge of the player's.</summary>
internal sealed class Bridge(Transform holder, BridgeBuilder builder) : BridgeBase(holder, builder, isPlayer: true);
