namespace Knockabout.Engine;

internal readonly record struct AnimatorTransition(string Target, float Fade, float MinProgress, Func<Animator, bool>? Condition);
