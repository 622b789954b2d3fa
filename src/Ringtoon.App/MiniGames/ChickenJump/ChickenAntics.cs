/*
 * Answers a chicken's contacts with animation and effects alone, and leaves score, bodies and
 * verdict untouched. Solid shapes arrive through OnCollision and triggers through
 * OnTriggerEntered, and each splits on a single tag.
 */
using Ringtoon.App.MiniGames.Shared;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Flat;

namespace Ringtoon.App.MiniGames.ChickenJump;

/// <summary>How a chicken takes what it touches: with dust, flying feathers, a swim ring or confetti.</summary>
internal sealed class ChickenAntics : Component, ICollisionHandler2D, ITriggerHandler2D
{
    public const string Dazed = "Dazed";
    public const string Afloat = "Afloat";

    internal required Animator animator;
    internal required ParticleSystem dust;
    internal required SceneObject swimRing;
    internal required Flourish prick;
    internal required Flourish finish;

    public void OnCollision(Shape2D other)
    {
        if (other.Tag == CourseTag.Wrong)
        {
            animator.Play(Dazed);
            prick.PlayAt(Transform.Position + Vector3.UnitY);
        }
        else
        {
            // Whatever solid shape is not tagged Wrong raises dust, not the ground alone.
            dust.Play();
        }
    }

    public void OnTriggerEntered(Shape2D other)
    {
        if (other.Tag == CourseTag.Finish)
        {
            finish.PlayAt(other.Transform.Position);
        }
        else
        {
            // Every trigger but the finish is taken for water; nothing in this class removes the
            // ring again.
            swimRing.SetActive(true);
            animator.Play(Afloat);
        }
    }
}
