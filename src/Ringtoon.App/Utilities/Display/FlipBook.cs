namespace Ringtoon.App.Utilities.Display;

/// <summary>Shows its pictures in turn, timed in physics steps. The first is showing already, so it begins with the second.</summary>
internal abstract class FlipBook : Component
{
    /// <summary>What rounding leaves of a wait that is a whole number of steps long.</summary>
    private const float Slack = 1e-5f;

    internal float m_timeWait = 0.1f;
    internal List<Sprite> m_sprites = [];
    internal int m_index;
    internal float m_time;

    public Vector3 Position => Transform.Position;

    protected abstract void Show(Sprite picture);

    protected override void OnPhysicsStep()
    {
        if (m_time > 0)
            m_time -= GameTime.PhysicsStep;

        if (m_time > Slack || m_sprites.Count == 0)
            return;

        m_time = m_timeWait;
        m_index = (m_index + 1) % m_sprites.Count;
        Show(m_sprites[m_index]);
    }
}
