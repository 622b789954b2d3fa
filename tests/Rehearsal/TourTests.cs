using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Touring;

namespace Ringtoon.Tests.Rehearsal;

public sealed class TourTests
{
    /// <summary>Every chapter, with its adverts where it shows them, without a window: no control moves under a finger that did
    /// nothing.</summary>
    [Fact]
    public void Tour_takes_its_pictures_and_moves_no_control_under_a_resting_finger()
    {
        var pictures = new List<string>();
        PhoneSetup.WatchesSteadiness = true;
        try
        {
            new Tour((_, name) => pictures.Add(name)).Run([]);
        }
        finally
        {
            PhoneSetup.WatchesSteadiness = false;
        }

        Assert.Equal(pictures.Distinct(), pictures);
        Assert.Equal(Tour.ChapterNames, pictures.Select(name => name.Split('-')[0]).Distinct());
    }
}
