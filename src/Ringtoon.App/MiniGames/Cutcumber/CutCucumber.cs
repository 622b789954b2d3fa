/*
 * Runs the player's side of the contest and settles it. Once the level controller's wait is over,
 * both knives set off together; from then on OnFrame turns each valid press into a cut, while the
 * bot cuts by itself as its knife slides. The end of the player's slide calls CheckWin, which
 * closes the game and compares the two scores. Both sides use Chopping for the slide, the ray and
 * the marks.
 */
using MiniGame;
using MiniGame.Cutcumber;
using Ringtoon.App.MiniGames.Shared;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Audio;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.MiniGames.Cutcumber;

/// <summary>Cutcumber's rules: each tap over the cucumber is a cut, and at the knife's far end the bot must not have more.</summary>
internal sealed class CutCucumber : Component
{
    private const int FewestSlices = 5, MostSlices = 15;

    internal required LevelController levelController;
    internal required InputHandler inputHandler;
    internal required SceneObject maskCut;
    internal required Transform cucumber;

    /// <summary>The player's knife.</summary>
    internal required Transform kimCut;

    internal required Transform posTarget;
    /// <summary>
    /// The level's timePlay replaces this default on the first frame.
    /// </summary>
    internal float timeMoveCut = 5;

    /// <summary>The player's score label.</summary>
    internal required WorldText txtSlideRequire;

    internal required Animator anim;
    internal required SoundSource audioSource;
    internal required Bot bot;
    internal int score;

    // These three play no part in the rules.
    internal SceneObject? kimCutVisual;
    internal Transform? outCucumber;
    internal int slideRequire = 5;

    private bool isTouchEvent;
    private bool isClickEvent;
    private RayHit2D? hit;

    public void UpdateText() => txtSlideRequire.Text = $"{score}\nYOU";

    public IEnumerator<Wait> IWaitGameRun(Action? call) => levelController.WaitForRun(call);

    public void MoveKimCut() => Chopping.Slide(kimCut, posTarget, timeMoveCut).Then(CheckWin);

    public bool CheckOnObject()
    {
        hit = Chopping.LookBelow(kimCut);
        return hit is not null;
    }

    public void SpawnMaskCut(Transform posSpawn)
    {
        if (GameSounds.AreOn)
            audioSource.Play();

        // The mark is laid before the cucumber widens, because Widen also evens out the slices in
        // sight, and the new one has to be among them by then.
        Chopping.LeaveMark(maskCut, posSpawn, cucumber);
        CrashedDown();
        score++;
        UpdateText();
        Chopping.Widen(cucumber);
    }

    public void CrashedDown() => anim.Play(Chopping.CrashState);

    public void CheckWin()
    {
        levelController.isGameDone = true;
        // A tie goes to the player: 12 cuts against 12 win, 11 against 12 lose.
        MiniGameManager.Instance.Decide(won: score >= bot.Score);
    }

    public void RandomAmountRequire() => slideRequire = Chance.Integer(FewestSlices, MostSlices + 1);

    protected override void OnFirstFrame()
    {
        // Must come before the wait is started, since StartKnives hands this duration to both
        // knives.
        timeMoveCut = levelController.timePlay;
        UpdateText();
        this.Run(IWaitGameRun(StartKnives));
    }

    protected override void OnFrame()
    {
        if (!levelController.isGameRun || !levelController.isGameAppeared || levelController.IsOverTime)
            return;

        // True whenever the pointer is over the interface, pressed or not, so that a tap on a
        // button does not cut as well.
        isClickEvent = Pointer.IsOverInterface;
        isTouchEvent = Pointer.IsHeld && isClickEvent;
        // The ray comes last, so it is cast only for a press that has passed all the other tests.
        if (isTouchEvent || isClickEvent || levelController.isGameDone || !Pointer.WasPressed || !CheckOnObject())
            return;

        SpawnMaskCut(kimCut);
        inputHandler.Touch();
    }

    private void StartKnives()
    {
        // Equal durations give both sides the same time to cut, however far each knife has to
        // travel.
        MoveKimCut();
        bot.MoveKnife(timeMoveCut);
    }
}
