using Ringtoon.App.Calls.Flashlight;
using Ringtoon.App.Core;
using Ringtoon.App.Core.Saving;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Calls;

public sealed class FlashlightTests
{
    /// <param name="script">
    /// b starts a blink, s stops all, + and - set the flash setting, h and r hold and release game time, and a dot waits two frames.
    /// </param>
    /// <param name="torch">The torch after each dot: # lit, _ dark. A blink lasts three dots.</param>
    [Theory]
    [InlineData("b....", "##__")]
    [InlineData("-b....", "____")]
    [InlineData("b.-...", "##__")]
    [InlineData("-b.+...", "____")]
    [InlineData("b.b....", "#_#__")]
    [InlineData("b.-b..+..", "#____")]
    [InlineData("-b.+b....", "_#___")]
    [InlineData("b.s...b...", "#___##_")]
    [InlineData("hb....r..", "##____")]
    public void Torch_follows_the_setting_and_is_never_left_lit(string script, string torch)
    {
        using var phone = Phone.AtHome();
        Assert.True(Static.IsInGame);

        var seen = "";
        foreach (var step in script)
        {
            if (step == 'b')
                FlashlightController.I.ShowFlashLightMsg();
            else if (step == 's')
                FlashlightController.I.StopFlashLight();
            else if (step == 'h')
                GameTime.Hold(script);
            else if (step == 'r')
                GameTime.Release(script);
            else if (step == '.')
                seen += phone.Step(frames: 2).IsTorchLit ? '#' : '_';
            else
                DataManager.I.SaveData.IsFlash = step == '+';
        }
        Assert.Equal(torch, seen);
    }
}
