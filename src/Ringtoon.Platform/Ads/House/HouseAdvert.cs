using Ringtoon.Engine.Rendering;

namespace Ringtoon.Platform.Ads.House;

/// <summary>The pictures and words from which an advert of any format is put together.</summary>
public sealed record HouseAdvert
{
    /// <summary>What stands in large letters across a full-screen advert's picture, if that has room for any.</summary>
    public string? Greeting { get; init; }

    public required string Headline { get; init; }

    public required string Text { get; init; }

    /// <summary>The words on its button.</summary>
    public required string Action { get; init; }

    /// <summary>What a click tells the user, since a house advert leads nowhere outside the app.</summary>
    public required string Directions { get; init; }

    /// <summary>An opaque picture that can be cut to any shape.</summary>
    public required Sprite Scenery { get; init; }

    /// <summary>A cut-out that stands before the scenery.</summary>
    public Sprite? Figure { get; init; }

    /// <summary>A square picture.</summary>
    public required Sprite Icon { get; init; }
}
