using System.Reflection;

namespace Knockabout.Art;

/// <summary>
/// Finds the recipes: every public static method without parameters that returns a <see cref="Model"/> or a sequence
/// of them.
/// </summary>
public static class Recipes
{
    /// <summary>Paints the models whose name or class contains one of the filter's words; all if it has none.</summary>
    public static IReadOnlyList<Model> Paint(IReadOnlyCollection<string> filter) =>
        [.. Find().AsParallel().AsOrdered().SelectMany(recipe => Run(recipe).Where(model => Passes(recipe, model, filter)))];

    private static bool Passes(MethodInfo recipe, Model model, IReadOnlyCollection<string> filter) => filter.Count == 0
        || filter.Any(word => $"{recipe.DeclaringType!.Name} {model.Name}".Contains(word, StringComparison.OrdinalIgnoreCase));

    private static IEnumerable<MethodInfo> Find() => typeof(Recipes).Assembly.GetTypes()
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static).OrderBy(method => method.MetadataToken))
        .Where(method => method.GetParameters().Length == 0)
        .Where(method => method.ReturnType == typeof(Model) || method.ReturnType.IsAssignableTo(typeof(IEnumerable<Model>)));

    private static IEnumerable<Model> Run(MethodInfo recipe)
    {
        var result = recipe.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;
        return result as IEnumerable<Model> ?? [(Model)result];
    }
}
