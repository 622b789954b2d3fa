using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Rendering.Flat;

namespace MiniGame.ScreamBridge;

/// <summary>One segment of a bridge. It pops in when it is built and dips when it is first stepped on.</summary>
internal sealed class BridgeCell : Component
{
    private const float PopSeconds = 0.15f;

    internal float width = 1;
    internal float height = 1;
    internal required SpriteRenderer graphic;
    internal float down = 0.5f;
    internal float downDuration = 0.25f;
    internal Transform? body;

    private bool isPlayer;
    private bool effectPlayed;

    public float Width => width;

    public float Height => height;

    /// <summary>How much longer it makes a bridge: cells overlap by half.</summary>
    public float Step => width / 2;

    public bool IsPlayer => isPlayer;

    public Transform Body => body.IsAlive() ? body : body = Transform;

    public void Setup(Sprite sprite, bool isPlayer)
    {
        effectPlayed = false;
        graphic.Sprite = sprite;
        this.isPlayer = isPlayer;
    }

    public void DoSpawn(float x, float y)
    {
        Body.LocalPosition = new Vector3(x, y, 0);
        Body.ScaleTo(1, PopSeconds).From(Vector3.Zero).Eased(Ease.OutBack);
    }

    public void DoEffStepWalkOver()
    {
        if (effectPlayed)
            return;

        effectPlayed = true;
        graphic.Transform.MoveYTo(down, downDuration).BackAndForth(passes: 2);
    }

    public void PlaySound(AudioCueSO audioCueSO) => SoundManager.I.PlaySFX(audioCueSO);
}
