namespace Knockabout.Content;

/// <summary>A monster's animator. Its mind starts the fall and the get-ups; the parameters do the rest.</summary>
public static class MonsterGraph
{
    /// <param name="attack">How it strikes.</param>
    /// <param name="gaits">Each with the speed that it suits, in metres a second, the slowest first.</param>
    public static AnimatorGraph Of(MonsterAttack attack, params (float Speed, AnimationClip Clip)[] gaits) => new(
        new AnimatorState("Move", "Speed", [(0, MonsterClips.Lurk), .. gaits])
            .Strikes()
            .When(a => a.GetBool("InReach"), "Threat", 0.3f),
        new AnimatorState("Threat", attack.Threat).Strikes().When(a => !a.GetBool("InReach"), "Move", 0.25f),
        new AnimatorState("Strike", attack.Strike)
            .Then("Threat", 0.35f, at: 0.8f, a => a.GetBool("InReach"))
            .Then("Move", 0.25f),
        new AnimatorState("Fall", BipedClips.Fall).When(a => a.TakeTrigger("dead"), "Dead"),
        new AnimatorState("Dead", BipedClips.Fall),
        new AnimatorState("Get Up Face", BipedClips.GetUpFace).Then("Move", 0.2f, at: 0.9f),
        new AnimatorState("Get Up Back", BipedClips.GetUpBack).Then("Move", 0.2f, at: 0.9f));

    private static AnimatorState Strikes(this AnimatorState state) => state.When(a => a.TakeTrigger("attack"), "Strike", 0.03f);
}
