using MiniGame.SoundChallenge;
using Ringtoon.App.Content.Levels.Toys;
using Ringtoon.App.MiniGames.Solid;
using Ringtoon.Engine.Physics.Solid;
using static Ringtoon.App.Content.Levels.SoundChallenge.CourseModels;

namespace Ringtoon.App.Content.Levels.SoundChallenge;

/// <summary>SoundChallenge's courses. Numbers fall by only one a second, so a much lower gate stands further from the one before.</summary>
internal static class Courses
{
    /// <summary>How far behind the runner the camera stays.</summary>
    public const float CameraDistance = 9;

    private const float Length = 104;

    /// <summary>A gate reads the runner's number this far ahead of its door, which leaves the door time to swing.</summary>
    private const float ReadingDistance = 1.1f;

    /// <summary>What stands further ahead of the camera is hidden by the gate before it.</summary>
    private const float Reach = 36;

    private const float SwingAngle = 68;
    private const float SwingSeconds = 0.3f;

    public static Template[] All =>
    [
        new(() => Course("Orchard", Orchard, (2, 18), (3, 32), (1, 48), (4, 62), (5, 76), (3, 92))),
        new(() => Course("Beach", Beach, (3, 18), (1, 34), (4, 48), (2, 64), (5, 79), (4, 93))),
        new(() => Course("Snowfield", Snowfield, (2, 17), (4, 31), (3, 44), (5, 58), (2, 78), (4, 92))),
    ];

    private static SceneObject Course(string name, Landscape country, params (int Number, float Distance)[] gates)
    {
        var course = new SceneObject(name);
        country.AddTo(course, Length);
        foreach (var (number, distance) in gates)
            AddGate(course, number, distance);

        course.AddModel("Finish", Finish, new Vector3(0, 0, Length), Reach);
        course.AddBlock("Win point", Player.GoalTag, new Vector3(0, 0, Length + 1), new Vector3(RoadWidth, DoorHeight, 1), isTrigger: true);
        return course;
    }

    private static void AddGate(SceneObject course, int number, float distance)
    {
        var gate = course.AddChild($"Gate {number}", new Vector3(0, 0, distance));
        gate.Tag = Player.GateTag;
        gate.Add(new BoxShape3D { IsTrigger = true, Center = new(0, 0, -ReadingDistance), Size = new(RoadWidth, DoorHeight, 0.2f) });
        gate.Add(new NearFade { wholeAt = CameraDistance - 0.2f, goneAt = CameraDistance - 2 });
        gate.AddModel("Arch", Arches[number - 1], reach: Reach);

        var door = gate.AddChild("Door");
        door.Tag = Player.ObstacleTag;
        door.Add(new MeshShape3D { Mesh = DoorBlock });
        var left = door.AddModel("Left leaf", Leaves[number - 1], new Vector3(-DoorWidth, 0, 0), Reach).Transform;
        var right = door.AddModel("Right leaf", RightLeaves[number - 1], new Vector3(DoorWidth, 0, 0), Reach).Transform;

        var sparkles = gate.AddSparkles(new Vector3(0, DoorHeight, 1), new Vector3(RoadWidth, 1, 0), Riders.Colors[number - 1]);
        gate.Add(new Wall { number = number, opened = Open });

        void Open()
        {
            left.RotateTo(Turn.FromEuler(-Vector3.UnitY * SwingAngle), SwingSeconds).Eased(Ease.OutCubic);
            right.RotateTo(Turn.FromEuler(Vector3.UnitY * SwingAngle), SwingSeconds).Eased(Ease.OutCubic);
            sparkles.Play();
        }
    }
}
