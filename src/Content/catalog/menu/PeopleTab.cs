namespace Knockabout.Content;

public static class PeopleTab
{
    public static MenuTab Tab { get; } = new(Categories.Characters, "People")
    {
        { "Builder", People.Builder, "Builder" },
        { "Chef", People.Chef, "Chef" },
        { "Farmer", People.Farmer, "Farmer" },
        { "Granny", People.Granny, "Granny" },
        { "Officer", People.Officer, "Officer" },
        { "Skater", People.Skater, "Skater" },
    };
}
