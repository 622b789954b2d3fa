/*
 * Chooses a baker by the first argument and hands it the rest as names; its result becomes the
 * exit code, and an unknown or missing command prints the usage and returns 2.
 */
using Ringtoon.Bakery;
using Ringtoon.Bakery.Art;
using Ringtoon.Bakery.Footage;
using Ringtoon.Bakery.Sounds;
using Ringtoon.Engine;

switch (args)
{
    case ["art", .. var names]:
        return ArtBaker.Bake(names, Project.Assets("art"));
    case ["sounds", .. var names]:
        return SoundBaker.Bake(names, Project.Assets("audio"));
    case ["footage", .. var keys]:
        AssetFiles.Root = Project.Assets();
        // Throws if the package cannot be installed, before anything is baked.
        Packages.Need(Packages.Synthesiser);
        return FootageBaker.Bake(keys, Project.Assets("footage"));
    case ["hear", .. var keys]:
        Packages.Need([Packages.Synthesiser, .. Packages.Recogniser]);
        return Hearing.Hear(keys, Project.Assets("footage"));
    default:
        Console.Error.WriteLine("usage: Ringtoon.Bakery art [name…] | sounds [name…] | footage [key…] | hear [key…]");
        return 2;
}
