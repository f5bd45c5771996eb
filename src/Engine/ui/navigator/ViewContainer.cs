namespace Knockabout.Engine;

/// <summary>A layer of views. A closed view is kept, inactive, for the next time its name is asked for.</summary>
public sealed class ViewContainer(SceneObject root, IReadOnlyDictionary<string, Template> templates)
{
    private readonly List<View> made = [];
    private readonly List<View> open = [];

    /// <summary>The open views, oldest first.</summary>
    public IReadOnlyList<View> Open => open;

    /// <summary>Whether a new view hides the one before it until it is popped.</summary>
    internal bool ShowsOnlyTop { get; init; }

    /// <summary>Opens a view on top of the others; the routine ends when it is fully shown.</summary>
    public IEnumerator<Wait> Push(ViewOptions options)
    {
        var view = Spare(options.ResourceName);
        view.Transform.SiblingIndex = root.Transform.Children.Count - 1;
        if (options is ModalOptions modal)
            AddBackdrop(view.Owner, modal.BackdropAlpha);
        ShowTop(false);
        open.Add(view);
        options.OnLoaded?.Invoke(view);
        return view.Transition(open: true, options.PlayAnimation);
    }

    public IEnumerator<Wait> Pop()
    {
        if (open is not [.., var view])
            yield break;
        open.RemoveAt(open.Count - 1);
        ShowTop(true);
        yield return Wait.For(view.Transition(open: false, animate: true));
    }

    /// <summary>Closes the views that are open now; one that is pushed while they fade stays.</summary>
    public IEnumerator<Wait> PopAll()
    {
        foreach (var view in Enumerable.Reverse(open).ToList())
        {
            if (open.Remove(view))
                yield return Wait.For(view.Transition(open: false, animate: true));
        }
    }

    /// <summary>Makes the view ahead of its first showing.</summary>
    public void Preload(string resourceName) => Spare(resourceName);

    private static void AddBackdrop(SceneObject modal, float alpha)
    {
        UiRect.Of(modal).BlocksPointer = true;
        modal.GetOrAdd<UiImage>().Sprite = new ShapeSprite(new Color(0.02f, 0.03f, 0.06f, alpha));
    }

    private void ShowTop(bool shown)
    {
        if (ShowsOnlyTop && open is [.., var top])
            top.Owner.SetActive(shown);
    }

    private View Spare(string resourceName)
    {
        if (made.Find(view => view.ResourceName == resourceName && !open.Contains(view)) is { } spare)
            return spare;
        if (!templates.TryGetValue(resourceName, out var template))
            throw new KeyNotFoundException($"The navigator has no view named \"{resourceName}\".");
        var view = template.Instantiate(root.Transform, instance => instance.SetActive(false)).Require<View>();
        view.ResourceName = resourceName;
        made.Add(view);
        return view;
    }
}
