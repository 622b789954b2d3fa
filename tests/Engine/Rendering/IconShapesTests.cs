/*
 * Compares the icons listed in the asset table with the icon library, so that a renamed or redrawn
 * icon fails here.
 */
using Material.Icons;
using Ringtoon.Engine;
using Ringtoon.Engine.Rendering;

namespace Ringtoon.Tests.Engine.Rendering;

public sealed class IconShapesTests
{
    [Fact]
    public void Listed_icons_have_the_names_and_shapes_that_the_library_gives_them()
    {
        var lines = File.ReadLines(AssetFiles.PathOf("art/icons.tsv")).Where(line => !line.StartsWith('#')).ToList();
        // A line that was skipped, or an icon listed twice, would make the counts differ.
        Assert.Equal(lines.Count, IconShapes.All.Count);
        foreach (var fields in lines.Select(line => line.Split('\t')))
        {
            var icon = Enum.Parse<MaterialIconKind>(fields[1]);
            Assert.Equal(MaterialIconDataProvider.GetData(icon), IconShapes.All[icon]);
        }
    }
}
