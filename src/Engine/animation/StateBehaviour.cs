namespace Knockabout.Engine;

/// <summary>Code attached to an <see cref="AnimatorState"/>. It is shared by all animators, so it keeps no state.</summary>
public abstract class StateBehaviour
{
    public abstract void OnEnter(Animator animator);
}
