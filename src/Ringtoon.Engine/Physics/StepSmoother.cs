using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Physics;

/// <summary>Draws an object that moves in physics steps between its last two positions, since frames come more often than steps.</summary>
/// <remarks>Only the picture is affected: the object is back in its true place before any logic runs.</remarks>
public sealed class StepSmoother : Component
{
    private Vector3 _afterLastStep;
    private Vector3 _stride;
    private Vector3 _true;
    private Vector3? _shown;

    protected internal override void OnEnabled()
    {
        (_afterLastStep, _stride) = (Transform.LocalPosition, Vector3.Zero);
        Stage.Current.Service<Smoothing>().Members.Add(this);
    }

    protected internal override void OnDisabled()
    {
        PutBack();
        Stage.Current.Service<Smoothing>().Members.Remove(this);
    }

    private void NoteSteps(int count)
    {
        _stride = (Transform.LocalPosition - _afterLastStep) / count;
        _afterLastStep = Transform.LocalPosition;
    }

    private void Show(float stepFraction)
    {
        _true = Transform.LocalPosition;
        _shown = Transform.LocalPosition = _true - _stride * (1 - stepFraction);
    }

    private void PutBack()
    {
        if (_shown == Transform.LocalPosition)
            Transform.LocalPosition = _true;

        _shown = null;
    }

    private sealed class Smoothing : StageService
    {
        private int _steps;

        public List<StepSmoother> Members { get; } = [];

        protected internal override void OnInput() => Members.ForEach(static member => member.PutBack());

        protected internal override void OnPhysicsStep() => _steps++;

        // Measured here, where every mover has had its turn, whatever the order of components and services.
        protected internal override void OnFrameEnd()
        {
            foreach (var member in Members)
            {
                if (_steps > 0)
                    member.NoteSteps(_steps);

                member.Show(Stage.Current.StepFraction);
            }

            _steps = 0;
        }
    }
}
