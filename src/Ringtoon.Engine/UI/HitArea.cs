using Ringtoon.Engine.Input;
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.UI;

/// <summary>A rectangle that stops the pointer. Pictures and texts never do; this alone is what "over the interface" means.</summary>
public class HitArea : Element
{
    /// <summary>Whether no group above it has been made deaf.</summary>
    public bool IsListening
    {
        get
        {
            for (var above = SceneObject; above is not null; above = above.Parent)
            {
                if (above.Find<FadeGroup>() is { Interactable: false })
                    return false;
            }

            return true;
        }
    }

    /// <summary>Whether a press that came now would be for it: it listens, no group above it that has just been shown would take
    /// the press for a drum (<see cref="FadeGroup.Settles"/>), and it lies in no list that is moving by itself.</summary>
    public bool IsAnswering
    {
        get
        {
            for (var above = SceneObject; above is not null; above = above.Parent)
            {
                if (above.Find<FadeGroup>() is { } group && !(group.Interactable && group.WouldTakePress(Pointer.GapBeforePress)))
                    return false;

                if (above != SceneObject && above.Find<ScrollView>() is { IsMoving: true })
                    return false;
            }

            return true;
        }
    }

    /// <summary>The outermost group above it that settles after being shown (<see cref="FadeGroup.Settles"/>): the page, board or
    /// popup that it belongs to, if any.</summary>
    internal FadeGroup? Page
    {
        get
        {
            FadeGroup? page = null;
            for (var above = SceneObject; above is not null; above = above.Parent)
            {
                if (above.Find<FadeGroup>() is { Settles: true } group)
                    page = group;
            }

            return page;
        }
    }

    /// <summary>The topmost hit area under a screen point.</summary>
    /// <param name="through">An object to look through, with all below it, as if it were not there.</param>
    public static HitArea? At(Vector2 point, SceneObject? through = null) => Stage.Current.Service<CanvasStack>().HitAt(point, through);
}
