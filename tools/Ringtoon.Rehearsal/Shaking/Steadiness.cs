using Ringtoon.App.Screens.Panels;
using Ringtoon.App.Services.Ads;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.UI;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>Fails when a control that would take a press moves on its own: only what the user does may move what a finger is
/// aiming at. A button that breathes in place keeps its middle, and so passes.</summary>
/// <remarks>It looks at the middle of every control that a finger would land on, frame by frame. A frame in which the user did
/// something, or holds the finger down, may move anything; so may a page on its way out after a tap that closed it, and an advert
/// that comes at the bottom where no screen kept room for it, which the pages make room for rather than let it cover a control.
/// </remarks>
internal sealed class Steadiness(Phone phone)
{
    /// <summary>How far a middle may stray between two frames, in screen units.</summary>
    private const float Stray = 4;

    private Dictionary<HitArea, Vector2> _last = [];
    private int _inputs = -1;
    private float _room;

    /// <summary>Once a frame.</summary>
    public void Look()
    {
        var now = new Dictionary<HitArea, Vector2>();
        if (UIController.Exists && !phone.ShowsAdvert)
        {
            foreach (var control in phone.Reachable.Where(static area => area is not ScrollView && !IsLeaving(area)))
                now[control] = control.Rect.ScreenArea.Center;
        }

        var isUnannounced = BottomAdRoom.Covered > _room;
        var isStill = phone.Inputs == _inputs && !Pointer.IsHeld && !isUnannounced;
        (_inputs, _room) = (phone.Inputs, BottomAdRoom.Height);
        var last = _last;
        _last = now;
        if (!isStill)
            return;

        foreach (var (control, middle) in now)
        {
            if (last.TryGetValue(control, out var before) && Vector2.Distance(before, middle) > Stray)
            {
                var name = control.SceneObject.Name;
                throw new RehearsalException($"\"{name}\" moved from {before} to {middle} under a finger that did nothing. On screen: {string.Join(", ", phone.Controls)}.");
            }
        }
    }

    /// <summary>Whether it is on a page that has been asked to hide, which may still be touched on its way out.</summary>
    private static bool IsLeaving(HitArea area) => area.SceneObject.FindAbove<PanelBase>() is { IsShow: false };
}
