/*
 * Runs one race between the player's ball and a bot along a track of three randomly chosen walls
 * and a finish. OnFrame turns the button into a hop, a hover or a drop, while OnPhysicsStep moves
 * the ball forward, sounds its note and updates the height bar. NextTile counts the walls passed,
 * and that count drives the markers, the finish and the verdict in IsLose. The race ends through
 * Finish, either shortly after the finish is passed or when the time runs out.
 */
using MiniGame;
using MiniGame.BallJump;
using Ringtoon.Engine.Physics.Solid;

namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>BallJump's controller and the player's ball: it lays out the walls, takes the one button, and decides the race.</summary>
internal sealed class BallController : IGamePrepare, IRacingBall
{
    private const int WallCount = 3;
    private const float BotStartDelay = 0.001f;
    private const float FinishDelay = 0.5f;

    /// <summary>Up to this height the ball lies on the floor, and is silent.</summary>
    private const float RestingHeight = 0.0034f;

    /// <summary>A note sounds up to this far above its hole.</summary>
    private const float NoteMargin = 0.011f;

    private static readonly string[] Hints = ["Tap to bring up", "Hold to keep height", "Release to drop"];

    internal required SoundController soundController;
    internal required Bot bot;
    internal required Body3D rb;
    internal float force = 1;
    internal required Image barFillForce;
    internal float yDown = 0.00812f;
    internal float yUp;
    internal bool IsTileMove;
    internal float speed = 3;
    internal float timeMoveBehide = 2;
    internal float timeHoldToIdle = 0.2f;
    internal required Label txtHint;
    internal float timeDelayAnimHint = 0.5f;
    internal float timeResetSound = 0.5f;

    /// <summary>The seven walls to copy from, lowest hole first.</summary>
    internal required List<Tile3DMove> tileNots;

    /// <summary>The places of the three walls, then of the finish.</summary>
    internal required List<Transform> posTileSpawn;

    /// <summary>The bar's marker for each note.</summary>
    internal required List<Transform> safeAreaAll;

    internal required Transform tileParent;
    internal required SceneObject canvas;
    internal required Template finishTile;

    /// <summary>
    /// Runs parallel to randomTiles: entry n is the bar marker for the nth wall on the track. The
    /// bot is handed this list too, so it has to be filled first.
    /// </summary>
    private readonly List<Transform> safeMacth = [];
    private readonly List<Tile3DMove> randomTiles = [];
    private float distanceCanJump;
    /// <summary>
    /// Both the number of walls passed and the index of the next one.
    /// </summary>
    private int idTileCur;
    private float timeHold;
    private float timePlaySound;
    private Vector3 moveDirection;
    private Routine? animTextRoutine;
    private float preZPos;
    private bool _hasReported;

    public bool IsMoveBehide { get; set; }

    public bool Ignore { get; set; }

    /// <summary>The walls passed; one more than there are, once past the finish.</summary>
    public int TilesPassed => idTileCur;

    /// <summary>The walls on the track, nearest first.</summary>
    public IReadOnlyList<Tile3DMove> Walls => randomTiles;

    public void TimeOutCallback() => Finish();

    public void Finish()
    {
        // The level's own flag can't be the guard: the input gate sets it a frame before the time-out is announced.
        if (_hasReported)
            return;

        _hasReported = true;
        levelController.isGameDone = true;
        bot.Stop();
        canvas.SetActive(false);
        MiniGameManager.Instance.Decide(won: !IsLose());
    }

    public bool IsLose()
    {
        // A player who has passed no wall loses, even if the bot has passed none either.
        if (idTileCur == 0 || bot.IsWin)
            return true;

        // With equal counts the distance decides, and a dead heat is lost. Three walls against two
        // wins wherever the balls are.
        return idTileCur == bot.DoorIndex ? rb.Progress <= bot.rb.Progress : idTileCur < bot.DoorIndex;
    }

    public void Jump()
    {
        // The hint routine never ends by itself, so the first tap has to stop it.
        animTextRoutine?.Stop();
        txtHint.SetObjectActive(false);
        PlaySound();
        rb.Hop(force, yUp);
    }

    public void HoldBall()
    {
        // At the ceiling the ball isn't caught, and whatever motion it has goes on. Below it,
        // speed and gravity are both taken away so that it hovers, and BallDrop must give gravity
        // back.
        if (rb.Height >= yUp)
            return;

        rb.Velocity = Vector3.Zero;
        rb.UsesGravity = false;
    }

    public void BallDrop() => rb.UsesGravity = true;

    /// <summary>Sounds the note of the ball's height.</summary>
    public void PlaySound()
    {
        // Reset before the height is tested, so a resting ball is also looked at just once per
        // interval.
        timePlaySound = timeResetSound;
        var height = rb.Transform.Position.Y;
        if (height <= RestingHeight)
            return;

        var note = 0;
        // Counts the holes the ball has cleared, which needs the walls sorted from the lowest up.
        // With holes at 0.02, 0.04 and 0.06, a height of 0.045 passes 0.031 but not 0.051, giving
        // note 1. Above all the holes the note equals the number of walls, so the values of
        // SoundType must follow this order and reach that far.
        while (note < tileNots.Count && height >= tileNots[note].YDotCal + NoteMargin)
            note++;

        soundController.PlayOneShot((SoundController.SoundType)note);
    }

    public void UpdateBarForce() => barFillForce.FillAmount = rb.Height / distanceCanJump;

    public void SetSafeMatch(int index)
    {
        // Worked out here as well, so the call doesn't depend on the first frame having set it.
        // The markers must already have been chosen.
        distanceCanJump = yUp - yDown;
        barFillForce.FillAmount = safeMacth[index].LocalPosition.Y / distanceCanJump;
    }

    public void NextTile()
    {
        soundController.PlayOneShot(SoundController.SoundType.PassWall);
        // Keeps the index of the wall just passed while the count moves on. With three walls,
        // calls one to three get 0, 1 and 2; the fourth gets 3, which is the finish, and leaves
        // the count at 4.
        var passed = idTileCur++;
        if (passed >= safeMacth.Count)
        {
            this.CallLater(Finish, FinishDelay);
            return;
        }

        randomTiles[passed].PlayPassEffect();
        safeMacth[passed].SetObjectActive(false);
        if (idTileCur < safeMacth.Count)
            safeMacth[idTileCur].SetObjectActive(true);
    }

    public void MoveBehide() => this.RollBack(timeMoveBehide);

    public void CountDownMoveBehide() => IsMoveBehide = false;

    public void SetTileRandom()
    {
        safeMacth.Clear();
        randomTiles.Clear();
        // Sorting by a random key and taking the first three gives three different walls. The
        // position in that draw picks the place on the track, while the wall's own IdNot picks its
        // marker.
        foreach (var (place, wall) in tileNots.OrderBy(_ => Chance.Fraction).Take(WallCount).Index())
        {
            var copy = wall.SceneObject.Copy().PlaceUnder(tileParent.SceneObject, posTileSpawn[place].Position);
            randomTiles.Add(copy.Get<Tile3DMove>());
            safeMacth.Add(safeAreaAll[wall.IdNot]);
        }

        // The finish takes the place after the last wall, so posTileSpawn needs at least four
        // entries.
        finishTile.Spawn(tileParent.SceneObject, posTileSpawn[WallCount].Position);
        safeMacth[0].SetObjectActive(true);
    }

    public IEnumerator<Wait> StartAnimHint()
    {
        for (var step = 0; ; step = (step + 1) % Hints.Length)
        {
            // Waits before the first hint, so the label's initial text stays up for one interval.
            yield return Wait.Seconds(timeDelayAnimHint);
            txtHint.Text = Hints[step];
        }
    }

    /// <summary>Sends the ball back whenever it has stopped getting anywhere.</summary>
    public async Task ACheckZ()
    {
        while (rb.SceneObject.IsActive)
        {
            preZPos = rb.Progress;
            await this.Await(Wait.Seconds(BallMoves.StallCheckInterval));
            if (rb.IsStillAt(preZPos))
                MoveBehide();
        }
    }

    protected override void OnFirstFrame()
    {
        MiniGameManager.OnTimeOutEvent += TimeOutCallback;
        // The walls come first because the bot is given their markers below.
        SetTileRandom();
        base.OnFirstFrame();
        distanceCanJump = yUp - yDown;
        animTextRoutine = this.Run(StartAnimHint());
        bot.SetTargetPosList(safeMacth);
        this.After(BotStartDelay, StartRace).InRealTime();
    }

    protected override void OnFrame()
    {
        if (levelController.isGameDone || Pointer.IsOverInterface)
            return;

        if (Pointer.WasPressed)
            Jump();

        if (Pointer.IsHeld)
        {
            // Tested before this frame's time is added, so a short tap only hops. With frames of
            // 0.06 s the total is 0.24 after the fourth, and the fifth is the first to hold the
            // ball.
            if (timeHold > timeHoldToIdle)
                HoldBall();

            timeHold += GameTime.Delta;
        }

        if (Pointer.WasReleased)
        {
            timeHold = 0;
            BallDrop();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (GameNotReady())
            return;

        timePlaySound -= GameTime.PhysicsStep;
        // Repeats the note of the current height every half second by default, and a tap restarts
        // the interval.
        if (timePlaySound < 0)
            PlaySound();

        UpdateBarForce();
        moveDirection = BallMoves.Heading(IsMoveBehide, IsTileMove);
        rb.Travel(moveDirection, speed);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a controller that has been destroyed.
    /// </summary>
    protected override void OnDestroyed() => MiniGameManager.OnTimeOutEvent -= TimeOutCallback;

    private void StartRace()
    {
        bot.Play();
        ACheckZ().Forget();
    }
}
