namespace Ringtoon.App.Core;

/// <summary>Numbers set aside for ranked play, which the app does not have.</summary>
internal static class Constrains
{
    public const int PlayerCountryID = 0;
    public const int NoneCountryID = -1;
    public const int CountUnitPerWave = 5;
    public const int MaxPointPerRank = 100;
    public const int LevelUnlockPVP = 5;
    public const int PointRewardLosePVP = 10;
    public const int PointRewardWinPVP = 25;
}
