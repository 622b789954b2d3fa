using System.Reflection;
using Ringtoon.Rehearsal.Driver;
using Xunit.Sdk;

namespace Ringtoon.Tests;

/// <summary>Ends the stage that a test leaves running, however the test ended, and fails a test that passed without ending it.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class StageLeftRunningAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest)
    {
        if (StageKeeper.EndLeftOver())
            throw new InvalidOperationException($"{methodUnderTest.Name} left its stage running: dispose the phone or stage that it starts.");
    }
}
