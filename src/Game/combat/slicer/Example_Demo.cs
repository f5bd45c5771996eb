/*
 * Passes button presses on to the sword, or to the animator together with a change of camera.
 */
namespace Brindlewake;

/// <summary>The four buttons of the blade's demo scene.</summary>
public sealed class Example_Demo : Component
{
    public LaserSword sword = null!;
    public Animator animator = null!;
    public SceneObject camera_1 = null!, camera_2 = null!;

    /// <summary>
    /// Pressing twice does no harm, as the sword ignores Enable while it is on.
    /// </summary>
    public void Show() => sword.Enable();

    public void Hide() => sword.Disable();

    public void Idle() => Perform("idle", camera_1, camera_2);

    public void Hit() => Perform("hit", camera_2, camera_1);

    private void Perform(string trigger, SceneObject seenBy, SceneObject notBy)
    {
        animator.SetTrigger(trigger);
        // Switched on before the other goes off, so there is no moment without a camera.
        seenBy.SetActive(true);
        notBy.SetActive(false);
    }
}
