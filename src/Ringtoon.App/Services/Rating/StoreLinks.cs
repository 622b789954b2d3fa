namespace Ringtoon.App.Services.Rating;

/// <summary>Opens this app's entry in the store, where a review can't be taken inside the app.</summary>
internal static class StoreLinks
{
    private static ServiceAccounts Accounts => Handset.Current.Kits.Accounts;

    private static string Query => "?id=" + Uri.EscapeDataString(Accounts.AppId);

    public static void OpenWebPage() => Handset.Current.Links.Open(Accounts.StoreHost, "/store/apps/details" + Query);

    public static void OpenApp() => Handset.Current.Links.Open(Accounts.StoreLinkPrefix, Query);
}
