/*
 * Moves one glove between its worn pose, its packed pose and a punch. Wear and TakeOff snap into
 * place, while Punch flies out and back with the pair's timings. Each begins with Interrupt, so
 * that no earlier flight goes on moving the glove.
 */
namespace Knockabout.Game;

/// <summary>One of a pair of gauntlets. Its poses are local ones, among its siblings.</summary>
public sealed class Glove : Component
{
    /// <summary>Where it rests on the player's hand.</summary>
    public Transform restPose = null!;
    public SceneObject rangeDamage = null!;

    /// <summary>Where it lies beside the other glove while nobody wears it.</summary>
    public Vector3 packedPosition;

    public void Wear() => Settle(restPose.LocalPosition, restPose.LocalRotation);

    public void TakeOff() => Settle(packedPosition, Quaternion.Identity);

    public void Punch(TitanGaultnet pair)
    {
        Interrupt();
        Fly(pair._posForward.LocalPosition, Rotations.Euler(pair._rotationAttack), pair._scaleGlovesTo, pair._timeAnimAttack,
            then: () => Fly(restPose.LocalPosition, restPose.LocalRotation, scale: 1, pair._timeAnimReturn));
        // Timed apart from the flight: a delay of 0.1 and a duration of 0.2 give damage from 0.1
        // to 0.3 seconds after the punch starts.
        After(pair._timeDelayOnRangeDamage, () => rangeDamage.SetActive(true));
        After(pair._timeDelayOnRangeDamage + pair._timeOnRangeDamage, () => rangeDamage.SetActive(false));
    }

    private void Fly(Vector3 position, Quaternion rotation, float scale, float seconds, Action? then = null)
    {
        // Read when the flight starts, so the way back begins wherever the way out ended.
        var (fromPosition, fromRotation, fromScale) = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
        Tween(seconds, t =>
        {
            Transform.SetLocalPose(fromPosition.LerpTo(position, t), fromRotation.SlerpTo(rotation, t));
            Transform.LocalScale = fromScale.LerpTo(new Vector3(scale), t);
        }, then: then);
    }

    private void Settle(Vector3 position, Quaternion rotation)
    {
        Interrupt();
        Transform.SetLocalPose(position, rotation);
        Transform.LocalScale = Vector3.One;
    }

    private void Interrupt()
    {
        StopAllRoutines();
        // A pending switch-off may have been stopped too, so damage is ended here.
        rangeDamage.SetActive(false);
    }
}
