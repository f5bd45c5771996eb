namespace Knockabout.Content;

public static class PeopleTab
{
    public static MenuTab Tab { get; } = new(Categories.Characters, "People")
    {
    };
}
