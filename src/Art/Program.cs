/*
 * Bakes everything into the given folder, or with --sheet only saves a contact sheet; stale files
 * go last, because just the paths written by then are kept.
 */
using Knockabout.Art;

switch (args)
{
    case ["--sheet", var file, .. var filter]:
        Console.WriteLine($"{ContactSheet.Save(file, filter)} models");
        return 0;
    case [var folder]:
        var package = new Package(folder);
        ModelBaker.BakeAll(package);
        BlockBaker.Bake(package);
        SoundBaker.Bake(package);
        package.RemoveStaleFiles();
        return 0;
    default:
        Console.Error.WriteLine("usage: Art OUTPUT-FOLDER | Art --sheet FILE.png [NAME...]");
        return 2;
}
