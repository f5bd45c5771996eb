namespace Knockabout.Game;

/// <summary>The selection's menu on an activity of the navigator; this one also serves vehicles.</summary>
public sealed class InteractiveMenuPanel : InteractiveMenu
{
    protected override void Hide() => MainNavigationController.Instance.CloseActivities();

    protected override Template? TemplateFor(Interaction kind) => kind == Interaction.Car ? Car : base.TemplateFor(kind);
}
