namespace Ringtoon.App.Content.Widgets;

/// <summary>How a layout keeps clear of the bottom adverts. A <see cref="Page"/> does it for its body by itself.</summary>
internal static class AdvertRoom
{
    /// <summary>A child that fills the screen above whatever bottom advert is up.</summary>
    /// <param name="leastHeight">The least height at which what goes in it fits together; in less room it is drawn smaller.</param>
    public static SceneObject AboveAdverts(this SceneObject parent, float leastHeight = Screen.Height) =>
        parent.AddChild("Body", Place.Fill, new AboveAdverts { LeastHeight = leastHeight }).SceneObject;

    /// <summary>For a page whose panel asks for the bottom advert: the advert goes when the last such page hides.</summary>
    public static void HostBottomAdvert(this Page page) => page.Root.Add(new BottomAdHost());
}
