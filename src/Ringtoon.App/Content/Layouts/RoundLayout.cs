/*
 * Builds the parts that are the same for each game. Build makes one canvas with the countdown, the
 * veil, a winning side, a losing side and the result label, and hands them to a MiniGameUI; all
 * but the canvas itself start hidden. BuildPreview makes a separate canvas on the level's layer
 * and returns it, so its caller has to remove it. Ribbons and result label get equal entrances
 * from FromTheCountdown, which keeps the words on the ribbon as it moves.
 */
using Material.Icons;
using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.MiniGames.Shared;
using Ringtoon.Engine.Animation;

namespace Ringtoon.App.Content.Layouts;

/// <summary>What every round shows: the card that waits for its start, the countdown and the two verdicts.</summary>
internal static class RoundLayout
{
    private const float RibbonY = -360;
    private const float RibbonWidth = 960;
    private const float MascotY = 20;
    /// <summary>
    /// It is based on the entrance's own watch time, so a change there also moves the mascots, the
    /// rays and the line of encouragement.
    /// </summary>
    private const float MascotDelay = VerdictEntrance.WatchSeconds + 0.12f;
    private const float ConfettiSize = 54;

    private static readonly TextStyle Verdict = new(120);
    private static readonly TextStyle Countdown = new(64);

    public static MiniGameUI Build()
    {
        var canvas = Elements.NewCanvas("Round", (int)Layer.Round);
        var countdown = AddCountdown(canvas);

        var background = canvas.AddChild("Verdict", Place.Fill).Inactive();
        var veil = background.Patch(Theme.Ink.WithAlpha(0.55f), 0, Place.Fill).SceneObject;
        // The veil is a sibling of the two sides, so its FadeGroup fades the dark sheet without
        // fading them.
        veil.Add(new VerdictVeil { _group = veil.Add(new FadeGroup()) });
        var (celebration, consolation) = (AddCelebration(background), AddConsolation(background));

        // The ribbon's front lies above the middle of its picture.
        var result = canvas.Heading("", Verdict, Place.Center(744, 180, y: RibbonY + 30).PivotedAt(0.5f, 1f / 3));
        // The pivot, at a third of the height of 180, is 30 below the label's middle, as much as
        // the label was raised. It thus shares the ribbon's centre, and both shrink towards the
        // same point. The label hangs on the canvas, not on the verdict's background, so it has to
        // be switched on separately.
        result.SceneObject.Inactive().Add(FromTheCountdown());

        return canvas.Add(new MiniGameUI
        {
            canvas = canvas,
            background = background,
            resultText = result,
            timerText = countdown,
            timerPlate = countdown.SceneObject.Parent!,
            celebration = celebration,
            consolation = consolation,
        });
    }

    /// <summary>A game's cover and title, shown from the choice of the game until its round starts.</summary>
    public static SceneObject BuildPreview(string title, Sprite cover)
    {
        const float rim = 24;
        const float coverWidth = 864;
        const float coverHeight = 648;

        var preview = Elements.NewCanvas("Preview", (int)Layer.LevelInterface);
        preview.Backdrop(Art.Backdrop);

        var card = preview.Card("Card", Place.Top(720, coverWidth + 2 * rim, coverHeight + 168));
        // The cover ends at 24 + 648 = 672 of the card's 816, which leaves 144 for the title below
        // it.
        card.AddChild("Cover", Place.Top(rim, coverWidth, coverHeight), new Image { Sprite = cover, CornerRadius = Theme.Corner - rim });
        card.Text(title, Theme.Title.OneLine(), Place.BottomBand(Theme.Step, 126));
        preview.Breathing(Place.Top(1596, Theme.ContentWidth, 120)).Heading("Get ready!", Theme.Title, Place.Fill);
        return preview;
    }

    private static Label AddCountdown(SceneObject canvas)
    {
        var plate = canvas.Card("Countdown", RoundZones.Timer.AsPlace(), corner: Theme.Round).Inactive();
        plate.Icon(MaterialIconKind.Timer, Theme.Brand, Place.Left(Theme.Gap, 66, 66, y: 2));
        var time = plate.Text("", Countdown.Left().OneLine(), Place.Inset(left: 102));
        // The number is switched off as well as its plate, so both have to be switched on before
        // the time shows.
        time.SetObjectActive(false);
        return time;
    }

    private static SceneObject AddCelebration(SceneObject background)
    {
        var side = AddSide(background, "Celebration", "win");
        var rays = side.Picture(RoundArt.Rays, Place.Center(960, 960, y: MascotY));
        rays.Color = Theme.Sun;
        rays.SceneObject.Add(new PopIn { _delay = MascotDelay });
        var trophy = AddMascot(side, RoundArt.Trophy, RoundArt.WinRibbon);
        // The turn ends at the angle where it began, -4, so the loop repeats without a jump.
        side.Add(new Animator { States = [new("Cheer", new Clip(1.6f, loops: true).Turn(trophy, -4, 4, -4))] });

        foreach (var lean in (float[])[-1, 1])
        {
            // The position takes the opposite sign to the lean: for -1 the confetti starts at x =
            // 480 and flies left, for 1 it starts at -480 and flies right, so both bursts cross
            // the middle.
            var cannon = side.AddChild("Confetti", Place.Center(0, 0, x: -lean * 480, y: RibbonY), new ParticleView()).SceneObject;
            var confetti = cannon.Add(Effects.Confetti(ConfettiSize));
            (confetti.Direction, confetti.PlaysWhenEnabled, confetti.InRealTime) = (new Vector3(lean, 2.4f, 0), true, true);
        }

        return side;
    }

    private static SceneObject AddConsolation(SceneObject background)
    {
        var side = AddSide(background, "Consolation", "lose");
        var cloud = AddMascot(side, RoundArt.Cloud, RoundArt.LoseRibbon);
        // As with the trophy, the first and last values are equal, so the cloud floats without a
        // jerk at the end of each loop.
        side.Add(new Animator { States = [new("Float", new Clip(2.4f, loops: true).Lift(cloud, 0, 24, 0))] });
        side.Heading("Good try! Have another go.", Theme.Button, Place.Center(Theme.ContentWidth, 84, y: RibbonY - 210))
            .SceneObject.Add(new PopIn { _delay = MascotDelay });
        return side;
    }

    private static SceneObject AddSide(SceneObject background, string name, string sound)
    {
        // The side is made inactive before it gets its sound source, so the sound waits until the
        // side is switched on rather than playing while the screen is built.
        var side = background.AddChild(name, Place.Fill).Inactive();
        side.Add(Sounds.Source(sound)).PlaysOnWake = true;
        return side;
    }

    private static Transform AddMascot(SceneObject side, Sprite mascot, Sprite ribbon)
    {
        // The stand carries the pop-in and the picture inside it is what the caller's clip moves,
        // so the two animations do not write to the same transform. The pivot at the bottom middle
        // makes the picture rock on its foot.
        var stand = side.AddChild("Mascot", Place.Center(600, 562, y: MascotY).PivotedAt(0.5f, 0), new PopIn { _delay = MascotDelay });
        var picture = stand.SceneObject.Picture(mascot, Place.Fill.PivotedAt(0.5f, 0));
        // The ribbon is added after the stand, so it is drawn in front of the mascot.
        side.Picture(ribbon, Place.Center(RibbonWidth, 280, y: RibbonY)).SceneObject.Add(FromTheCountdown());
        return picture.Transform;
    }

    /// <summary>The ribbon first takes the countdown's place, between the call's two pictures.</summary>
    private static VerdictEntrance FromTheCountdown() => new()
    {
        _aside = new Vector2(RoundZones.Status.Center.X, RoundZones.Timer.Center.Y - RibbonY) - Screen.Area.Center,
        _asideScale = RoundZones.Status.Size.X / RibbonWidth,
    };
}
