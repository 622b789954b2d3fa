namespace Ringtoon.App.Services.Ads;

/// <summary>Sits beside a panel that asks for the bottom advert, and takes the advert and its room away when the last such panel hides.</summary>
/// <remarks>One screen often shows just before another hides, so a hide alone doesn't mean that the advert is unwanted.</remarks>
internal sealed class BottomAdHost : Component
{
    private PanelBase Panel => SceneObject.Get<PanelBase>();

    protected override void OnWake() => Panel.OnHideAction += TakeDownIfUnwanted;

    private static void TakeDownIfUnwanted()
    {
        if (!Stage.Current.Scenes.FindAll<BottomAdHost>().Exists(host => host.Panel.IsShow))
            MrecBannerController.I.GiveBackRoom();
    }
}
