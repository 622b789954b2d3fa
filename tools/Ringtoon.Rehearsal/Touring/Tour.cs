using Ringtoon.Desktop;
using Ringtoon.Rehearsal.Driver;
using SkiaSharp;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>Walks through the app by pointer input and writes a picture of every screen and state.</summary>
/// <param name="camera">Takes each picture, by its name.</param>
internal sealed class Tour(Action<Phone, string> camera)
{
    /// <summary>In the order of a visit. Each chapter opens its own phones, one at a time.</summary>
    private static readonly (string Name, Action<Tour> Visit)[] Chapters =
    [
        ("start", StartUpTour.Visit),
        ("home", HomeTour.Visit),
        ("call", CallTour.Visit),
        ("services", ServicesTour.Visit),
        ("chat", ChatTour.Visit),
        ("games", GameHostTour.Visit),
        ("bridge", ScreamBridgeTour.Visit),
        ("breakcandy", BreakCandyTour.Visit),
        ("chickenjump", ChickenJumpTour.Visit),
        ("cutcumber", CutcumberTour.Visit),
        ("balljump", BallJumpTour.Visit),
        ("soundchallenge", SoundChallengeTour.Visit),
    ];

    private string _chapter = "";

    public static IEnumerable<string> ChapterNames => Chapters.Select(chapter => chapter.Name);

    /// <summary>A tour that draws each picture in a window and writes it into a folder, as chapter-name.png.</summary>
    public static Tour Into(Window window, string folder)
    {
        Directory.CreateDirectory(folder);
        return new Tour((phone, name) =>
        {
            window.Draw(phone.Stage);
            phone.Log.ThrowIfFaulted();
            using var picture = window.Renderer.Capture();
            window.Present();

            var path = Path.Combine(folder, $"{name}.png");
            using var file = File.Create(path);
            picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
            Console.WriteLine(path);
        });
    }

    /// <summary>Visits the named chapters, or with no names all.</summary>
    public void Run(IReadOnlyCollection<string> names)
    {
        foreach (var (name, visit) in Chapters.Where(chapter => names.Count == 0 || names.Contains(chapter.Name)))
        {
            _chapter = name;
            visit(this);
        }
    }

    /// <summary>Takes a picture of the phone as it is now.</summary>
    public void Shoot(Phone phone, string name) => camera(phone, $"{_chapter}-{name}");
}
