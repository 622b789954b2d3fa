using Ringtoon.Engine.Physics.Flat;

namespace MiniGame;

/// <summary>Judges the first thing that its object touches after a <see cref="MoveLoop"/> has been stopped.</summary>
internal sealed class GetInterative : Component, ITriggerHandler2D
{
    public const string MatchTag = "Match";
    public const string MissTag = "CheckColFirst";

    internal required MoveLoop moveLoop;

    /// <summary>Whether the contact was with the match.</summary>
    internal bool isMarch;

    /// <summary>Runs when the match is touched after a hit.</summary>
    internal Action? callAction;

    /// <summary>Runs when something with either tag is touched.</summary>
    internal Action? callIsCol;

    internal bool isChecked;

    public void OnTriggerEntered(Shape2D other)
    {
        if (!moveLoop.LevelController.isGameDone || isChecked)
            return;

        if (other.Tag == MatchTag)
            OnMatch();
        else if (other.Tag == MissTag)
            OnMiss();

        isChecked = true;
    }

    private void OnMatch()
    {
        isMarch = true;
        Logbook.Info("Match");
        if (moveLoop.isWin)
            callAction?.Invoke();

        callIsCol?.Invoke();
    }

    private void OnMiss()
    {
        callIsCol?.Invoke();
        Logbook.Info("Xac nhan va cham");
        Logbook.Info("NotMatch");
    }
}
