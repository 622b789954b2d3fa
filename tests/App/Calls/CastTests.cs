using Ringtoon.App.Calls.Characters;
using Ringtoon.Engine;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Calls;

public sealed class CastTests
{
    [Fact]
    public void Every_character_has_a_name_of_its_own_footage_and_distinct_suggestions()
    {
        using var phone = Phone.AtHome();
        var cast = CharacterConfig.I.CharacterInfoCalls;

        Assert.Distinct(cast.Select(character => character.Name));
        Assert.All(cast, character =>
        {
            Assert.True(File.Exists(AssetFiles.PathOf($"footage/{character.VideoLinks[0]}")));
            Assert.Distinct(character.MessageSgt.chatConfigs.Select(suggestion => suggestion.question));
        });
    }

    [Fact]
    public void Random_picks_favour_the_front_of_the_line_up()
    {
        const int drawsPerCopy = 2000;
        int[] copies = [3, 3, 3, 3, 3, 3, 3, 2, 2, 2, 2, 2, 2, 1, 1];
        using var phone = Phone.AtHome();

        foreach (var pick in new[] { CharacterConfig.I.GetRandomCall, CharacterConfig.I.GetRandomChat })
        {
            var draws = Enumerable.Range(0, copies.Sum() * drawsPerCopy).CountBy(_ => pick().Id).OrderBy(count => count.Key);
            Assert.Equal(copies, draws.Select(count => (int)Math.Round((double)count.Value / drawsPerCopy)));
        }
    }
}
