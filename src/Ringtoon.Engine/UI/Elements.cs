using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Tweens;

namespace Ringtoon.Engine.UI;

/// <summary>Shorthand for making interface objects and tweening them.</summary>
public static class Elements
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The transform of an interface object.</summary>
        public AnchoredRect Rect => (AnchoredRect)sceneObject.Transform;

        /// <summary>Makes an empty interface child.</summary>
        public SceneObject AddChild(string name, Place place) => sceneObject.AddChild(New(name, place));

        /// <summary>Makes an interface child that carries one component, and returns the component.</summary>
        public T AddChild<T>(string name, Place place, T component) where T : Component
        {
            var child = New(name, place);
            child.Add(component);
            sceneObject.AddChild(child);
            return component;
        }
    }

    /// <summary>An interface object in no scene yet.</summary>
    public static SceneObject New(string name, Place place) => new(name, new AnchoredRect(place));

    /// <summary>A screen-sized canvas in no scene yet.</summary>
    public static SceneObject NewCanvas(string name, int order) => New(name, Place.Fill).Add(new Canvas { Order = order }).SceneObject;

    public static Tween<Vector2> SlideTo(this AnchoredRect target, Vector2 position, float seconds) =>
        target.TweenTo(() => target.AnchoredPosition, value => target.AnchoredPosition = value, position, seconds);

    public static Tween<float> SlideXTo(this AnchoredRect target, float x, float seconds) =>
        target.TweenTo(
            () => target.AnchoredPosition.X, value => target.AnchoredPosition = target.AnchoredPosition with { X = value }, x, seconds);

    public static Tween<float> SlideYTo(this AnchoredRect target, float y, float seconds) =>
        target.TweenTo(
            () => target.AnchoredPosition.Y, value => target.AnchoredPosition = target.AnchoredPosition with { Y = value }, y, seconds);

    public static Tween<float> FillTo(this Image target, float amount, float seconds) =>
        target.TweenTo(() => target.FillAmount, value => target.FillAmount = value, amount, seconds);

    public static Tween<float> FadeTo(this FadeGroup target, float alpha, float seconds) =>
        target.TweenTo(() => target.Alpha, value => target.Alpha = value, alpha, seconds);
}
