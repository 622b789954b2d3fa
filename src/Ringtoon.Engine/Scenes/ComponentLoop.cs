/*
 * Queues components for their handlers and destroyed objects for their last call. A component is
 * admitted each time it starts running, and joins only the phases whose handler its class
 * overrides. Phases pass over a component until RunFirstFrames has reached it, and drop it once
 * they find it stopped.
 */
using System.Reflection;

namespace Ringtoon.Engine.Scenes;

/// <summary>Calls the running components' handlers, in the order in which the components began to run.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component> _awaitingFirstFrame = [];
    private readonly List<SceneObject> _destroyed = [];
    private readonly Phase _physicsStep = new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());
    private readonly Phase _frame = new(nameof(Component.OnFrame), static component => component.OnFrame());
    private readonly Phase _lateFrame = new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());

    public void Admit(Component component)
    {
        // One that restarts before its first frame is queued twice; the check in RunFirstFrames
        // skips the repeat.
        if (!component.HasHadFirstFrame)
            _awaitingFirstFrame.Add(component);

        _physicsStep.Admit(component);
        _frame.Admit(component);
        _lateFrame.Admit(component);
    }

    public void NoteDestroyed(SceneObject sceneObject) => _destroyed.Add(sceneObject);

    public void RunFirstFrames()
    {
        // Indexed, with the count reread, so that components admitted by a handler get their first
        // frame in this pass.
        for (var i = 0; i < _awaitingFirstFrame.Count; i++)
        {
            if (_awaitingFirstFrame[i] is { IsRunning: true, HasHadFirstFrame: false } component)
                component.RunFirstFrame();
        }

        _awaitingFirstFrame.Clear();
    }

    public void RunPhysicsSteps() => _physicsStep.Run();

    public void RunFrames() => _frame.Run();

    public void RunLateFrames() => _lateFrame.Run();

    public void FinishDestruction()
    {
        // Objects destroyed by these handlers join the list and are finished in the same pass.
        for (var i = 0; i < _destroyed.Count; i++)
            _destroyed[i].FinishDestruction();

        _destroyed.Clear();
    }

    /// <summary>The components whose class overrides one handler; the rest cost nothing per frame.</summary>
    private sealed class Phase(string handlerName, Action<Component> handler)
    {
        private readonly Dictionary<Type, bool> _overrides = [];
        /// <summary>
        /// Holds the same components as the list, so one that stops and restarts between runs isn't
        /// entered twice and keeps its place.
        /// </summary>
        private readonly HashSet<Component> _listed = [];
        private readonly List<Component> _members = [];

        public void Admit(Component component)
        {
            if (IsOverriddenBy(component.GetType()) && _listed.Add(component))
                _members.Add(component);
        }

        public void Run()
        {
            // Compacts while calling: with A, B, C and B stopped, C moves to index 1, kept ends at
            // 2 and one leftover entry is cut.
            var kept = 0;
            for (var i = 0; i < _members.Count; i++)
            {
                var component = _members[i];
                if (!component.IsRunning)
                {
                    // Without this, Admit would refuse the component when it runs again.
                    _listed.Remove(component);
                    continue;
                }

                _members[kept++] = component;
                if (component.HasHadFirstFrame)
                    Logbook.Guard(handler, component);
            }

            _members.RemoveRange(kept, _members.Count - kept);
        }

        private bool IsOverriddenBy(Type type)
        {
            if (!_overrides.TryGetValue(type, out var overridden))
            {
                var method = type.GetMethod(handlerName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                // The lookup finds the most derived version, so an override inherited from a base
                // class counts too.
                _overrides[type] = overridden = method?.DeclaringType != typeof(Component);
            }

            return overridden;
        }
    }
}
