/*
 * Builds the loading screen and the fade, each on a canvas of its own with a manager that is
 * handed its channel from SceneChannels. The extension members draw the backdrop, the poster and
 * the progress bar on whatever object they are called on, so a change to them shows wherever else
 * they are used.
 */
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.Core.Scenes;
using SkiaSharp;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The loading screen and the fade, and the pieces that the start-up page shares with them.</summary>
internal static class LoadingLayout
{
    private const float BarWidth = Theme.ContentWidth - 2 * Theme.Margin;
    private const float BarHeight = 72;
    private const float RiderSize = 108;

    public static LoadingScreenManager BuildScreen()
    {
        var canvas = Elements.NewCanvas("Loading screen", (int)Layer.Loading);
        // Only the page is made inactive. The manager goes on the canvas above it, so hiding the
        // page does not switch the manager off.
        var page = canvas.AddChild("Page", Place.Fill, new HitArea()).SceneObject.Inactive();
        page.LoadingBackdrop();
        page.LoadingPoster();

        var card = page.Card("Board", Place.BottomBand(96, 336, Theme.Margin, Theme.Margin), Theme.Paper);
        card.Text("Loading...", Theme.Title, Place.TopBand(Theme.Margin, 96));
        var fill = card.ProgressBar(bottom: 72);
        // Half of what the bar's width leaves beside the rider: with its centre at -reach or at
        // reach, the rider's outer edge just meets the end of the bar.
        var reach = (BarWidth - RiderSize) / 2;
        // The rider is added to the groove, the fill's parent, so its x counts from the middle of
        // the whole bar and it is drawn over the fill.
        var rider = fill.SceneObject.Parent!.Picture(Sprite.Load("ui/icon"), Place.Center(RiderSize, RiderSize, x: -reach));

        return canvas.Add(new LoadingScreenManager
        {
            _ToggleLoadingScreen = SceneChannels.LoadingScreen,
            loadingInterface = page,
            _progressLoading = fill,
            _rectMove = rider.Rect,
            _rangleMove = new Vector2(-reach, reach),
        });
    }

    public static FadeManager BuildFade()
    {
        var canvas = Elements.NewCanvas("Fade", (int)Layer.Fade);
        var overlay = canvas.Picture(Sprite.Drawn("blank", Screen.Size, static sheet => sheet.DrawColor(SKColors.White)), Place.Fill);
        // The sheet is drawn white so that this colour alone decides the tint; with an alpha of 0
        // the overlay starts unseen.
        overlay.Color = Color.Black.WithAlpha(0);
        return canvas.Add(new FadeManager { _fadeChannelSO = SceneChannels.Fade, _imageComponent = overlay });
    }

    extension(SceneObject parent)
    {
        public void LoadingBackdrop() => parent.Backdrop(Art.Backdrop);

        /// <summary>The logo, over a few of the cast on a stage.</summary>
        public void LoadingPoster()
        {
            parent.Breathing(Place.Top(204, 912, 304), depth: 0.04f).Picture(Art.Logo, Place.Fill);
            parent.Picture(Posters.Welcome, Place.Top(480, Screen.Width, 900));
        }

        /// <summary>A bar in a groove; the image that fills it is returned.</summary>
        public Image ProgressBar(float bottom)
        {
            var groove = parent.Patch(Theme.BrandTint, Theme.Round, Place.Bottom(bottom, BarWidth, BarHeight)).Outlined();
            return groove.AddChild("Fill", Place.Inset(Theme.Step),
                new Image { Sprite = Sprite.Load("ui/progress"), Fit = Fit.Stretch, FillAmount = 0 });
        }
    }
}
