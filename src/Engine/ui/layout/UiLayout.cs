namespace Knockabout.Engine;

/// <summary>Places the rectangles of its active children, in sibling order.</summary>
public abstract class UiLayout : UiElement
{
    private readonly List<UiRect> items = [];

    internal void Arrange(Vector2 size)
    {
        items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.IsActive && children[i].Owner.Get<UiRect>() is { } item)
                items.Add(item);
        }
        Arrange(items, size);
    }

    protected abstract void Arrange(List<UiRect> items, Vector2 size);

    private protected override void Attach(bool attached) => Rect.Layout = attached ? this : null;
}
