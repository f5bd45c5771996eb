using System.Collections;

namespace Knockabout.Content;

/// <summary>One tab of the spawn menu, written as a list of <c>{ name, template, model }</c> rows.</summary>
public sealed class MenuTab(Categories category, string title) : IEnumerable<SpawnObject>
{
    private readonly List<SpawnObject> items = [];

    public Categories Category => category;

    public string Title => title;

    /// <param name="name">What the player reads.</param>
    /// <param name="template">What a click drops.</param>
    /// <param name="model">The baked model whose picture is the icon.</param>
    /// <param name="color">Gives it a coloured card, at the front of the tab.</param>
    /// <param name="locked">Puts it behind a rewarded ad.</param>
    public void Add(string name, Template template, string model, ShapeColor color = ShapeColor.none, bool locked = false) =>
        items.Add(new SpawnObject(name, template, $"icons/{model}.png", category, locked, color));

    public IEnumerator<SpawnObject> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
