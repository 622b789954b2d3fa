using Dorvan;

namespace MiniGame.ScreamBridge;

/// <summary>Makes the platforms, each a random distance on from the last, and keeps them in row order.</summary>
internal sealed class MapGenerator : Component
{
    private const int PlatformsPerPickUp = 5;

    internal required float distanceXMin;
    internal required float distanceXMax;
    internal float finalY;
    internal float spawnY;
    internal required PoolPlatform pooler;
    internal Template<Platform>? platformPrefab;
    internal required ScreamBridge screamBridge;

    private readonly List<Platform> platforms = [];
    private int countGenPlatform;

    /// <summary>An index outside the row gives the platform at that end of it.</summary>
    public Platform GetPlatform(int index) => platforms[Math.Clamp(index, 0, platforms.Count - 1)];

    public Platform GenNextPlatform(Platform? prePlatform)
    {
        countGenPlatform++;
        var platform = pooler.GetItem();
        platform.SetActive(true);
        platforms.Add(platform);

        var start = prePlatform is null ? Vector2.Zero : prePlatform.GetCenterPoint() + NextStep();
        platform.DoSpawn(start, start with { Y = finalY });
        if (prePlatform is not null && countGenPlatform % PlatformsPerPickUp == 0)
            platform.SpawnInstrument(screamBridge.GetChangeInstrument());
        else
            platform.HideItemDrop();

        return platform;
    }

    protected override void OnWake() => pooler.Initialize(Transform);

    private Vector2 NextStep() => new(Chance.Between(distanceXMin, distanceXMax), spawnY);
}
