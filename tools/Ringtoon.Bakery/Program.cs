using Ringtoon.Bakery;
using Ringtoon.Bakery.Sounds;

switch (args)
{
    case ["sounds", .. var names]:
        return SoundBaker.Bake(names, Project.Assets("audio"));
    default:
        Console.Error.WriteLine("usage: Ringtoon.Bakery sounds [name…]");
        return 2;
}
