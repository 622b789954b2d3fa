using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Layouts;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.Services;
using Ringtoon.App.Services.Attribution;
using Ringtoon.App.Services.Notifications;
using Vesk.GoogleMobileAds;

namespace Ringtoon.App.Content.Scenes;

/// <summary>The "Services" object: every manager that talks to a kit, with the few things that they show.</summary>
internal static class ServicesObject
{
    private const float BillboardHeight = 650;

    /// <summary>Where the billboard's sign is, on which its caption is written.</summary>
    private const float CaptionTop = 48;

    /// <summary>Where the board's poster stands: in the middle of what the strip leaves of the board's opening.</summary>
    private const float PosterBottom = 244;

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var accounts = Handset.Current.Kits.Accounts;
        var services = new SceneObject("Services");
        services.Add(new FirebaseInitialize());
        services.Add(new RemoteConfigControl { _remoteVariableInfoSO = RemoteDefaults.Build(accounts) });
        services.Add(new AnalyticsManager());
        services.Add(new AppsFlyerManager { devKey = accounts.AttributionKey });
        services.Add(new FacebookManager());
        services.Add(new NotificationHelper());
        services.Add(new NotificationManager { _data = Reminders.Config });

        AddAdverts(services.AddChild("Adverts"), accounts);
        var consent = services.Add(new GoogleMobileAdsConsentController());
        services.Add(new GoogleMobileAdsController { _consentController = consent });

        services.AddChild(RatingLayout.BuildPrompt().SceneObject);
        services.AddChild(OfflineGateLayout.Build().SceneObject);
        return services;
    }

    private static void AddAdverts(SceneObject adverts, ServiceAccounts accounts)
    {
        var canvas = adverts.AddChild(Elements.NewCanvas("Advert zones", (int)Layer.AdvertZone));
        var (stripZone, bannerZone, rectangleZone) = (Zone("Native zone"), Zone("Banner zone"), Zone("Rectangle zone"));
        adverts.Add(new BottomAdRoom { _zones = [stripZone.Rect, bannerZone.Rect, rectangleZone.Rect], _plate = AddPlate(canvas) });

        adverts.Add(new AdsManager { _typeAds = AdsManager.TypeAds.Inters | AdsManager.TypeAds.Rewarded | AdsManager.TypeAds.Mrec });
        adverts.Add(new AdmobAOAManager());
        adverts.Add(new AdmobManager
        {
            _collapsibleLoader = adverts.Add(new AdmobBannerLoader { _bannerAdUnitId = accounts.CollapsibleBannerUnit }),
            _mrecLoader = adverts.Add(new AdmobBannerLoader { _bannerAdUnitId = accounts.RectangleUnit }),
            _bannerZone = bannerZone,
        });
        adverts.Add(new NativeBannerController
        {
            _nativeAdsBannerView = adverts.AddChild("Native view").Inactive().Add(new NativeBannerAdView()),
            _nativeBannerZone = stripZone,
        });
        adverts.Add(new MrecBannerController
        {
            _mrecBannerZone = rectangleZone,
            _mrecBannerRect = rectangleZone.Rect,
            _canvasRect = canvas.Rect,
        });
        adverts.Add(new MrecOverlayController());

        SceneObject Zone(string name) => canvas.AddChild(name, Place.BottomBand(0, 0)).Inactive();
    }

    /// <summary>The ground behind a bottom advert: a billboard in a street, which a rectangle fills and a banner hides.</summary>
    private static AnchoredRect AddPlate(SceneObject canvas)
    {
        var plate = canvas.AddChild("Plate", Place.BottomBand(0, 0).PivotedAt(0.5f, 0));
        plate.Add(new HitArea());
        plate.Add(new ClipMask());
        var street = plate.Backdrop(Sprite.Load("ui/billboard"), Place.BottomBand(0, BillboardHeight)).SceneObject;
        street.Text("Advertisement", Theme.Small, Place.TopBand(CaptionTop, 60), Color.White);

        // The board's own poster, which a rectangle covers, and which shows above the strip in its turns.
        street.Picture(Art.Logo, Place.Bottom(PosterBottom, 540, 180));
        plate.AddChild("Edge", Place.TopBand(0, Theme.Outline), new Box { Color = SystemStyle.Edge });
        return plate.Inactive().Rect;
    }
}
