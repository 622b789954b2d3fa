using Ringtoon.App.MiniGames.Cutcumber;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering.Flat;

namespace MiniGame.Cutcumber;

/// <summary>Cutcumber's opponent: over its cucumber, it cuts at a random moment soon after each short rest.</summary>
internal sealed class Bot : Component
{
    /// <summary>The least seconds between two cuts.</summary>
    private const float timeThreshold = 0.2f;

    /// <summary>Once rested, it cuts in so many frames out of so many.</summary>
    private const int CuttingDraws = 5, AllDraws = 15;

    /// <summary>The bot's knife.</summary>
    internal required Transform hand;

    internal required Animator knifeAnim;
    internal required Transform posTarget;
    internal required WorldText infoText;
    internal required SceneObject maskCut;
    internal required Transform cucumber;
    internal int score;

    /// <summary>When it last cut, or else when its knife set off.</summary>
    private double timeTemp;

    private RayHit2D? hit;

    public int Score => score;

    public void UpdateText() => infoText.Text = $"{score}\n{MiniGameManager.Instance.CharacterInfoSO?.Name}";

    public void MoveKnife(float timeToMove) => Chopping.Slide(hand, posTarget, timeToMove).WhenBegun(BeginRest).EachStep(PerhapsCut);

    public void Play(float timeToMove) => MoveKnife(timeToMove);

    public bool CheckOnObject()
    {
        hit = Chopping.LookBelow(hand);
        return hit is not null;
    }

    public void Cut()
    {
        Chopping.LeaveMark(maskCut, hand, cucumber);
        CrashedDown();
        score++;
        UpdateText();
        Chopping.Widen(cucumber);
    }

    public void CrashedDown() => knifeAnim.Play(Chopping.CrashState);

    protected override void OnFirstFrame() => UpdateText();

    private void BeginRest() => timeTemp = GameTime.Now;

    private void PerhapsCut()
    {
        if (!CheckOnObject() || GameTime.Now - timeTemp < timeThreshold || Chance.Integer(0, AllDraws) >= CuttingDraws)
            return;

        Cut();
        BeginRest();
    }
}
