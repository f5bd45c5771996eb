namespace Knockabout.Content;

public static class AnimalsTab
{
    public static MenuTab Tab { get; } = new(Categories.Animals, "Animals")
    {
        { "Cow", Animals.Cow, "Cow" },
        { "Horse", Animals.Horse, "Horse" },
        { "Pig", Animals.Pig, "Pig" },
        { "Sheep", Animals.Sheep, "Sheep" },
        { "Dog", Animals.Dog, "Dog" },
        { "Hen", Animals.Hen, "Hen" },
        { "Duck", Animals.Duck, "Duck" },
        { "Parrot", Animals.Parrot, "Parrot" },
    };
}
