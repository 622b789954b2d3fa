/*
 * Describes the five instruments as data assets, whose cell pictures and sounds the race uses for
 * its bridges.
 */
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.MiniGames.ScreamBridge;
using Ringtoon.App.Screens.Audio;

namespace Ringtoon.App.Content.Levels.ScreamBridge;

/// <summary>The instruments that bridges are made of.</summary>
internal static class Instruments
{
    public static MusicInstrumentSO[] All =>
    [
        Instrument(0, "Xylophone", Sounds.Xylophone),
        Instrument(1, "Drum", Sounds.Drum),
        Instrument(2, "Trumpet", Sounds.Trumpet),
        Instrument(3, "Guitar", Sounds.Guitar),
        Instrument(4, "Bell", Sounds.Bell),
    ];

    /// <summary>
    /// The name is the sharing key and, in lower case, the picture's file name: "Drum" loads
    /// instruments/drum and instruments/drum-cell. It must therefore be unique and match the art.
    /// Id 0 alone is the default.
    /// </summary>
    private static MusicInstrumentSO Instrument(int id, string name, AudioCueSO sound) => DataAsset.Shared(
        () => new MusicInstrumentSO
        {
            id = id,
            isDefault = id == 0,
            _name = name,
            sprPreview = BridgeStage.Picture($"instruments/{name.ToLowerInvariant()}"),
            sprCell = BridgeStage.Picture($"instruments/{name.ToLowerInvariant()}-cell"),
            audioSO = sound,
        },
        name);
}
