using Ringtoon.App.Core.Saving;
using Ringtoon.Platform;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Core;

public sealed class DataManagerTests
{
    /// <summary>Each moment alone, and the kill straight after it, before any later frame could save on its own account.</summary>
    [Theory]
    [InlineData("quit", true)]
    [InlineData("minimised and back, then killed", true)]
    [InlineData("minimised, then killed", true)]
    [InlineData("out of focus, then killed", true)]
    [InlineData("killed", false)]
    public void Record_is_written_when_the_app_is_left(string ending, bool isKept)
    {
        using var phone = Phone.AtHome();
        DataManager.I.SaveChat(3, "Hi \"there\" 🐧", isMine: true);
        DataManager.I.SaveData.Coin = long.MaxValue;
        switch (ending)
        {
            case "minimised and back, then killed":
                phone.GoAway(seconds: 1);
                break;
            case "minimised, then killed":
                phone.Stage.SetPaused(true);
                break;
            case "out of focus, then killed":
                phone.Stage.SetFocused(false);
                break;
        }

        phone.Restart(killed: ending != "quit").ReachHome();

        Assert.Equal(isKept ? long.MaxValue : 0, DataManager.I.SaveData.Coin);
        Assert.Equal(isKept ? "Hi \"there\" 🐧" : null, DataManager.I.GetDataChat(3, out var chat) ? chat.Single().message : null);
    }

    [Theory]
    [InlineData("5")]
    [InlineData("""{"ChatDataDict": null}""")]
    [InlineData("""{"ChatDataDict": {"1": {"MsgDatas": [null]}}}""")]
    public void Unreadable_record_is_kept_aside_and_the_app_starts_from_defaults(string record)
    {
        using var phone = Phone.AtHome(new PhoneSetup { Files = { ["save.json"] = $$"""{"KEY_DATA_101": {{record}} }""" } });
        Assert.Empty(DataManager.I.SaveData.ChatDataDict);
        Assert.True(Handset.Current.Store.Has("KEY_DATA_101.damaged-1"));
    }
}
