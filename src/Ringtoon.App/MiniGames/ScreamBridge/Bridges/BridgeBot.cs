namespace MiniGame.ScreamBridge;

/// <summary>A bridge of the bot's.</summary>
internal sealed class BridgeBot(Transform holder, BridgeBuilderBot builder) : BridgeBase(holder, builder, isPlayer: false);
