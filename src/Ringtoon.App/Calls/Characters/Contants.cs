namespace Ringtoon.App.Calls.Characters;

/// <summary>Where the characters' footage is kept.</summary>
internal static class Contants
{
    /// <summary>The footage folder's https address, ending in a slash: a clip's file name follows it directly.</summary>
    public static string RootUrl => Handset.Current.Web.FootageRoot;
}
