using System.Text.Json;

namespace Knockabout.Playtest;

public static class Discovery
{
    /// <summary>One of each class beside <typeparamref name="T"/> that derives from it, by name: FirstRun is "first-run".</summary>
    public static SortedDictionary<string, T> Of<T>() => new(typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .ToDictionary(NameOf, type => (T)Activator.CreateInstance(type)!));

    /// <summary>
    /// The class may end in its base's name, to stay clear of a class of the game: TitansPlaythrough is "titans".
    /// </summary>
    private static string NameOf(Type type) => JsonNamingPolicy.KebabCaseLower.ConvertName(
        type.Name.Replace("Playthrough", "", StringComparison.Ordinal).Replace("Benchmark", "", StringComparison.Ordinal));
}
