using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Layouts;
using Ringtoon.App.Content.Widgets;
using Ringtoon.Engine.Audio;

namespace Ringtoon.App.Content.Levels;

/// <summary>A level's objects while they are being laid out. Its preview and its music are given; a game adds what is played.</summary>
internal sealed class Level
{
    private const float MusicVolume = 0.5f;

    private Level(string name, SceneObject preview)
    {
        var root = new SceneObject(name);
        World = root.AddChild("GamePlay").Inactive();
        Controller = root.Add(new LevelController { preview = root.AddChild(preview), gamePlay = World });
        Input = root.Add(new InputHandler());
        Overlay = World.AddChild(Elements.NewCanvas("Overlay", (int)Layer.LevelInterface));
        Music = World.AddChild("Music").Add(new SoundSource
        {
            Clip = SoundClip.Load("music-game"),
            Group = Sounds.MusicGroup,
            Volume = MusicVolume,
            Loops = true,
            PlaysOnWake = true,
        });
    }

    public LevelController Controller { get; }

    public InputHandler Input { get; }

    /// <summary>The playing content. All in it wakes when the round starts, by when the caller has been picked.</summary>
    public SceneObject World { get; }

    /// <summary>A canvas over the world and under the call, for scores and hints.</summary>
    public SceneObject Overlay { get; }

    public SoundSource Music { get; }

    public static LevelController Build(string name, string title, Sprite cover, Action<Level> layOut)
    {
        var level = new Level(name, RoundLayout.BuildPreview(title, cover));
        layOut(level);
        return level.Controller;
    }

    /// <summary>A picture behind the world that fills the screen wherever the camera goes.</summary>
    public Image Backdrop(Sprite picture)
    {
        var canvas = World.AddChild("Backdrop", Place.Fill, new Canvas { Order = (int)Layer.LevelBackdrop, WorldCamera = Camera.Main });
        return canvas.SceneObject.Backdrop(picture);
    }
}
