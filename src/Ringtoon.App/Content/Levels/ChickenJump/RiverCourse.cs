using Ringtoon.App.MiniGames.ChickenJump;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering.Flat;
using static Ringtoon.App.Content.Levels.ChickenJump.FarmStage;

namespace Ringtoon.App.Content.Levels.ChickenJump;

/// <summary>The way down the river to the henhouse: banks, bales and crumbling crags, with prickly plants on some.</summary>
/// <remarks>The bot hops blindly, about seven units at a time, so there is ground at about every seventh unit from its start.</remarks>
internal static class RiverCourse
{
    /// <summary>How far a piece's picture reaches beyond its sides, and how far below its surface.</summary>
    private const float Overhang = 0.2f, PieceDepth = 4.5f;

    /// <summary>So heavy that no landing moves it.</summary>
    private const float CragMass = 10_000;

    public static void Build(SceneObject world)
    {
        var course = world.AddChild("Course");
        course.Water(WaterLevel, reach: 2 * FinishX);

        course.Piece("meadow", x: -4.4f, height: 0);
        course.Piece("bank", x: 2.4f, height: 0).Trim("sunflowers", 0.8f);
        course.Piece("stump", x: 6.8f, height: 0.6f);
        course.Piece("islet", x: 10.7f, height: 0.1f);
        course.Piece("meadow", x: 17, height: -0.3f).Hazard("thistle", -0.9f).Trim("sunflowers", 2.3f);
        course.Piece("hay", x: 24.3f, height: 0.3f);
        course.Crag(x: 28.2f, height: 0.3f);
        course.Piece("bank", x: 32.8f, height: 0).Hazard("cactus", 1.4f);
        course.Crag(x: 37.8f, height: 0);
        course.Crag(x: 41.4f, height: 0.4f);
        Home(course.Piece("meadow", x: FinishX + 1.5f, height: 0), line: -1.5f);
        course.Piece("islet", x: FinishX + 7.6f, height: 0.4f).Trim("fence", 0);
    }

    /// <summary>Ground whose object lies in the middle of its surface.</summary>
    private static SceneObject Piece(this SceneObject course, string picture, float x, float height)
    {
        var piece = course.AddChild(picture, new Vector3(x, GroundLevel + height, 0));
        var width = piece.Stand(picture, Depth.Ground, at: new(0, -PieceDepth)).Size.X - 2 * Overhang;
        piece.Tag = CourseTag.Ground;
        piece.Add(new BoxShape2D { Size = new(width, PieceDepth), Offset = new(0, -PieceDepth / 2) });
        return piece;
    }

    private static void Crag(this SceneObject course, float x, float height)
    {
        var crag = course.Piece("crag", x, height);
        var chips = crag.AddChild("Chips", -Vector3.UnitY).Add(new ParticleSystem
        {
            Colors = [Theme.BrandTint, Theme.Idle, Theme.MutedInk],
            Order = (int)Depth.Trimming,
            Loops = true,
            Source = new Vector3(2, 0.4f, 0),
            Speed = (0.5f, 1.5f),
            Size = (0.1f, 0.22f),
            Gravity = 9,
        });

        var rock = crag.FindAll<SpriteRenderer>()[0].Transform;
        var shake = new Clip(0.16f, loops: true).Turn(rock, 0, 1.2f, -1.2f, 0).Drive(rate => chips.Rate = rate, rest: 0, 24);
        crag.Add(new StepSmoother());
        crag.Add(new LandDrop
        {
            rb = crag.Add(new Body2D { Mass = CragMass, GravityScale = 0 }),
            animator = crag.Add(new Animator { States = [new("Still", new Clip(0)), new(LandDrop.animShoke, shake)] }),
        });
    }

    private static SceneObject Hazard(this SceneObject piece, string picture, float x)
    {
        var hazard = piece.AddChild("Hazard", new Vector3(x, 0, 0));
        hazard.Tag = CourseTag.Wrong;

        // Smaller than it looks, so that a near miss is a miss and a chicken can take off from close by.
        hazard.Add(new BoxShape2D { Size = new(0.6f, 0.8f), Offset = new(0, 0.4f) });
        Fidget(hazard.Stand(picture, Depth.Hazard, at: new(0, -0.1f)), seconds: 0.9f, hop: 0);
        return piece;
    }

    private static SceneObject Trim(this SceneObject piece, string picture, float x)
    {
        piece.Stand(picture, Depth.Trimming, at: new(x, 0.02f));
        return piece;
    }

    private static void Home(SceneObject piece, float line)
    {
        piece.Trim("arch", line).Trim("coop", line + 3.3f);
        Fidget(piece.Stand("chick", Depth.Hazard, at: new(line + 2.2f, -0.1f)), seconds: 0.5f, hop: 0.3f);
        Fidget(piece.Stand("chick", Depth.Hazard, at: new(line + 4.3f, -0.1f)), seconds: 0.62f, hop: 0.4f);

        var finish = piece.AddChild("Finish", new Vector3(line, 0, 0));
        finish.Tag = CourseTag.Finish;
        finish.Add(new BoxShape2D { Size = new(4, 20), Offset = new(2, 10), IsTrigger = true, StopsRays = false });
    }

    private static void Fidget(SpriteRenderer figure, float seconds, float hop)
    {
        var clip = new Clip(seconds, loops: true).Stretch(figure.Transform, 0.95f, 1.05f, 0.95f).Lift(figure.Transform, 0, hop, 0);
        figure.SceneObject.Add(new Animator { States = [new("Fidget", clip)] });
    }
}
