using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Flat;

namespace Ringtoon.App.MiniGames.ChickenJump;

/// <summary>A piece of ground that starts to shake once the player's chicken is above it, and then falls.</summary>
internal sealed class LandDrop : Component
{
    public const string animShoke = "LandShoke";
    public const string tagPlayer = Tag.Player;

    /// <summary>The ray starts this far up, clear of the piece's own shape.</summary>
    private const float RayStart = 0.26f;

    private const float RayLength = 100;

    internal required Body2D rb;
    internal required Animator animator;
    internal float timeForDrop = 2;
    internal bool IsDropping;

    public void Shoke()
    {
        IsDropping = true;
        animator.Play(animShoke);
        this.CallLater(Drop, timeForDrop);
    }

    public void Drop()
    {
        rb.GravityScale = 1;
        animator.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (IsDropping)
            return;

        var origin = Transform.Position.AsVector2() + Vector2.UnitY * RayStart;
        if (World2D.CastRay(origin, Vector2.UnitY, RayLength) is { Shape.Tag: tagPlayer })
        {
            Logbook.Info("Co raycast");
            Shoke();
        }
    }
}
