using Material.Icons;
using Ringtoon.App.Screens;

namespace Ringtoon.App.Content.Widgets;

/// <summary>The app's buttons. A button's object is named as a user would call it, which is how rehearsals find it.</summary>
internal static class Buttons
{
    private const float IconShare = 0.56f;
    private const float BreathSeconds = 0.9f;

    extension(SceneObject target)
    {
        /// <summary>Makes this object itself a button that gives way when pressed.</summary>
        public Button Tappable(Action? clicked = null)
        {
            target.Add(new PressGive());
            return target.Add(new Button { Clicked = clicked });
        }

        /// <summary>A round button with an icon: white on a strong colour, ink on a pale one.</summary>
        public Button RoundButton(string name, MaterialIconKind icon, Color color, Place place, Action? clicked = null)
        {
            var body = target.Card(name, place, color, Theme.Round);
            var side = place.SizeDelta.X * IconShare;
            body.Icon(icon, color == Theme.Card || color == Theme.Sun ? Theme.Ink : Color.White, Place.Center(side, side));
            return body.Tappable(clicked);
        }

        /// <summary>A pill with a word on it, white on the brand's colour and ink on the others.</summary>
        public Button PillButton(string label, Color color, Place place, Action? clicked = null)
        {
            var body = target.Card(label, place, color, Theme.Round);
            body.Text(label, Theme.Button.OneLine(), Place.Fill, color == Theme.Brand ? Color.White : Theme.Ink);
            return body.Tappable(clicked);
        }

        /// <summary>The button named "Back" in the top left corner.</summary>
        public Button BackButton(Action clicked) => target.RoundButton("Back", MaterialIconKind.ArrowLeftBold, Theme.Card,
            Place.TopLeft(Theme.Margin, Theme.Margin, Theme.Target, Theme.Target), clicked);

        /// <summary>A holder that breathes. The main action of a page goes inside, so that its own press isn't disturbed.</summary>
        public SceneObject Breathing(Place place, float depth = 0.06f) => target.AddChild("Breathing", place, new TweenHeaving
        {
            from = Vector3.One,
            to = new Vector3(1 + depth),
            duration = BreathSeconds,
            ease = Ease.InOutSine,
            ignoreTimeScale = true,
        }).SceneObject;
    }
}
