namespace Knockabout.Game;

/// <summary>The frame of the selection's menu: a title, and the buttons of the selection's kind.</summary>
public abstract class InteractiveMenu : Component
{
    public Template Character = null!;
    public Template Ranged = null!;
    public Template Stable = null!;
    public Template Car = null!;
    public Template Explosive = null!;
    public UiText menuTitleText = null!;

    /// <summary>The parent of the buttons.</summary>
    public Transform showTransform = null!;

    private readonly Subscriptions subscriptions = new();
    private SceneObject? currentShowObject;

    public void UpdateData(InteractionObject selected)
    {
        if (TemplateFor(selected.interact) is { } buttons)
            ShowInteractMenu(buttons);
        menuTitleText.Text = selected.objectName;
    }

    public void ShowInteractMenu(Template template)
    {
        currentShowObject?.DestroyNow();
        currentShowObject = template.Instantiate(showTransform);
    }

    public void ClosePopup()
    {
        InteractionManager.Instance.ClearSelection();
        Hide();
    }

    protected abstract void Hide();

    protected virtual Template? TemplateFor(Interaction kind) => kind switch
    {
        Interaction.Character => Character,
        Interaction.Ranged => Ranged,
        Interaction.Stable => Stable,
        Interaction.Explosive => Explosive,
        _ => null,
    };

    protected override void OnWake()
    {
        subscriptions.Add<object>(ConstanceKeyword.START_DRAG_OBJECT, CloseIfOpen);
        subscriptions.Add<EventData>(ConstanceKeyword.ATTACK_CLICK, CloseIfOpen);
    }

    protected override void OnDestroy() => subscriptions.Clear();

    // A closed menu leaves the look ray's selection alone, or its button would go dead.
    private void CloseIfOpen()
    {
        if (Owner.IsActive)
            ClosePopup();
    }
}
