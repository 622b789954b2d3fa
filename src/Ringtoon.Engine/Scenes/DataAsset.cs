using System.Runtime.CompilerServices;

namespace Ringtoon.Engine.Scenes;

/// <summary>Authored data that lives outside every scene and is shared by whoever refers to it.</summary>
public abstract class DataAsset
{
    private static readonly Dictionary<(Type, string), DataAsset> Loaded = [];

    public string AssetName { get; set; } = "";

    /// <summary>
    /// This run's one asset of a type and name, made at its first use. A catalogue's property lends its name:
    /// <c>public static VoidEventChannelSO SceneReady => DataAsset.Shared(() => new VoidEventChannelSO());</c>
    /// </summary>
    public static T Shared<T>(Func<T> create, [CallerMemberName] string name = "") where T : DataAsset
    {
        if (!Loaded.TryGetValue((typeof(T), name), out var asset))
        {
            Loaded[(typeof(T), name)] = asset = create();
            asset.AssetName = name;
        }

        return (T)asset;
    }

    public override string ToString() => AssetName;

    /// <summary>The asset is being unloaded; for shared ones, when the run ends.</summary>
    public virtual void OnDisabled() { }

    internal static void UnloadAll()
    {
        foreach (var asset in Loaded.Values.ToArray())
            Logbook.Guard(asset.OnDisabled);

        Loaded.Clear();
    }
}
