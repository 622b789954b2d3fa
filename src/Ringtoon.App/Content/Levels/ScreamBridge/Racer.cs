using MiniGame.ScreamBridge;
using Ringtoon.Engine.Animation;

namespace Ringtoon.App.Content.Levels.ScreamBridge;

/// <summary>The cut-out figure that the player and the bot both are: its bones, its seven skins and its three animations.</summary>
internal static class Racer
{
    public const string Idle = "Idle";
    public const string Jump = "Jump";
    public const string Walk = "Walk";

    public const float Height = 2.6f;

    private static readonly Vector2 Drawing = new(400, 520);

    /// <summary>How far above the drawing's bottom edge the soles are.</summary>
    private static readonly float Soles = 20 / Drawing.Y * Height;

    /// <summary>A figure standing on its parent's position. Its bones take six orders, from the one given up.</summary>
    public static Skeleton Build(SceneObject parent, int order)
    {
        var figure = parent.AddChild("Figure");
        var skeleton = figure.Add(new Skeleton
        {
            Size = Drawing * (Height / Drawing.Y),
            Skins = PlayerController.SkinNames.ToDictionary(name => name, Skin),
            InitialSkin = PlayerController.SkinNames[0],
        });

        var farLeg = Bone("leg-far", 228, 420, 1);
        var nearLeg = Bone("leg-near", 176, 420, 2);
        var body = Bone("body", 204, 430, 3);
        var farArm = Bone("arm-far", 252, 338, 0, body);
        var head = Bone("head", 208, 310, 4, body);
        var nearArm = Bone("arm-near", 154, 338, 5, body);
        figure.Transform.LocalPosition = -Vector3.UnitY * Soles;

        var idle = new Clip(1.4f, loops: true)
            .Lift(body, 0, -0.05f, 0).Turn(head, -2, 3, -2)
            .Turn(nearArm, 0, -9, 0).Turn(farArm, 0, 9, 0);
        var walk = new Clip(0.4f, loops: true)
            .Lift(figure.Transform, 0, 0.14f, 0, 0.14f, 0).Turn(body, -5, -3, -5).Turn(head, 5, 1, 5, 1, 5)
            .Turn(nearLeg, 40, -40, 40).Turn(farLeg, -40, 40, -40)
            .Turn(nearArm, -30, 65, -30).Turn(farArm, 35, -45, 35);
        var jump = new Clip(0.35f, loops: true)
            .Stretch(figure.Transform, 1, 1.08f, 1).Turn(head, 4, 10, 4)
            .Turn(nearLeg, -35, -55, -35).Turn(farLeg, 45, 70, 45)
            .Turn(nearArm, -60, -90, -60).Turn(farArm, 55, 80, 55);
        figure.Add(new Animator { States = [new(Idle, idle), new(Walk, walk), new(Jump, jump)] });
        return skeleton;

        // Joints are given as in the drawings, from the top left.
        Transform Bone(string layer, float x, float y, int depth, Transform? on = null) =>
            skeleton.AddBone(layer, new Vector2(x, Drawing.Y - y) / Drawing, order + depth, on);
    }

    public static Sprite Face(string skin) => Skin(skin).Only("head").Cropped(x: 30, y: 0, width: 350, height: 350);

    private static Sprite Skin(string name) => BridgeStage.Picture($"figures/{name.ToLowerInvariant()}");
}
