namespace Ringtoon.App.Utilities.Shell;

/// <summary>Something that is to be put back as it was authored when play begins. Nothing implements it yet.</summary>
internal interface IResetOnEnterPlay
{
    void ResetOnEnterPlay();
}
