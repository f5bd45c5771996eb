using Knockabout.Art;

if (args is not [var folder])
{
    Console.Error.WriteLine("usage: Art OUTPUT-FOLDER");
    return 2;
}

var package = new Package(folder);
package.RemoveStaleFiles();
return 0;
