/*
 * Draws the row's length once, then has the generator place each platform after the one before it,
 * which tempPlatform carries through the loop. Until that first frame the limit is 0 and the row
 * is empty, so GetPlatform has nothing to return.
 */
namespace MiniGame.ScreamBridge;

/// <summary>Decides how long the round's row of platforms is, and has all of it made on its first frame.</summary>
internal sealed class MapController : Component
{
    public const int FewestPlatforms = 4;
    public const int MostPlatforms = 9;

    internal required MapGenerator mapGenerator;
    internal required CameraController cameraController;

    private int limitPlatform;
    private Platform? tempPlatform;
    private int countGenPlatform;

    public int LimitPlatform => limitPlatform;

    public Platform GetPlatform(int index) => mapGenerator.GetPlatform(index);

    public bool IsLastPlatform(int index) => index >= limitPlatform - 1;

    protected override void OnFirstFrame()
    {
        cameraController.FocusPlayer(isCenter: false);
        limitPlatform = Chance.Integer(FewestPlatforms, MostPlatforms + 1);
        while (countGenPlatform < limitPlatform)
        {
            tempPlatform = mapGenerator.GenNextPlatform(tempPlatform);
            countGenPlatform++;
            // Must follow the generation: in a row of five, the fifth platform is given a pick-up,
            // which SetFinal then hides.
            tempPlatform.SetFinal(countGenPlatform == limitPlatform);
        }
    }
}
