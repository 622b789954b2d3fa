namespace Ringtoon.App.Content.Levels.Cutcumber;

/// <summary>What sets one side's <see cref="Lane"/> apart from the other's.</summary>
internal sealed record LanePlan
{
    public required string Name { get; init; }

    /// <summary>The point on the cucumber's middle line over which the knife starts.</summary>
    public required Vector2 KnifeStart { get; init; }

    /// <summary>How large its things are drawn; what lies further back is smaller.</summary>
    public required float Scale { get; init; }

    /// <summary>The seconds of the round between which the knife is over the cucumber.</summary>
    public required (float From, float To) CucumberSeconds { get; init; }

    /// <summary>The layer of the knife's picture that holds this side's grip.</summary>
    public required string Grip { get; init; }

    public required Color Plate { get; init; }

    /// <summary>The score's place in the view.</summary>
    public required Vector2 ScoreAt { get; init; }

    /// <summary>The first of the drawing orders that it takes.</summary>
    public required int Order { get; init; }

    /// <summary>How far under their pictures the knife's object and the cucumber's collider lie.</summary>
    public float RayDrop { get; init; }
}
