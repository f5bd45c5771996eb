namespace Knockabout.Game;

/// <summary>Passes the footfalls of a monster's animation on to its mind.</summary>
public sealed class MonsterFootStepInvoke : Component
{
    public CharacterAiController? controller;

    public void FootStep() => controller.IfLive()?.FootStep();
}
