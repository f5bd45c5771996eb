namespace Knockabout.Content;

public static class AnimalsTab
{
    public static MenuTab Tab { get; } = new(Categories.Animals, "Animals")
    {
    };
}
