/*
 * Throws a hundred people by one hand across a scene with a wall and steps, and checks that their
 * ragdolls stay together and that they stand up again. SecondsToStand performs one throw and
 * returns the time to recover, calling Watch for each frame. Watch keeps the worst values in the
 * fields, which gather over all the throws and are judged once at the end.
 */
using Xunit.Abstractions;

namespace Knockabout.Tests;

public sealed class ThrowTests(ITestOutputHelper output) : PeopleTest
{
    private float widestGap;
    private float secondsStretched;
    private float longestStretch;
    private float lowestPoint;
    private float worstKnee;

    [Fact]
    public void ThrownPeopleHoldTogetherAndGetUpAgain()
    {
        // A wall and some steps to land on and against.
        Block(new(8, 2, 0), new(0.3f, 4, 14));
        // Each block is 1 m narrower and 0.5 m higher than the last, from 6 by 0.5 to 2 by 2.5,
        // which makes stairs on both sides.
        for (var step = 1; step <= 5; step++)
            Block(new(-9, 0, 0), new(7 - step, step * 0.5f, 14));

        // The index wraps round the list of people. ToList makes all the throws happen here,
        // before the fields are read.
        var seconds = Enumerable.Range(0, 100).Select(i => SecondsToStand(People.All[i % People.All.Count])).Order().ToList();

        output.WriteLine($"stood {seconds.Count(s => s < 10)}, median {seconds[50]} s, 98th {seconds[97]} s");
        output.WriteLine($"gap {widestGap} m for {longestStretch} s, lowest {lowestPoint} m, knee {worstKnee} degrees");
        // Up to two in a hundred may take the full 10 s.
        Assert.InRange(seconds.Count(s => s < 10), 98, 100);
        Assert.InRange(widestGap, 0, 0.4f);
        Assert.InRange(longestStretch, 0, 0.5f);
        Assert.InRange(lowestPoint, -0.1f, 0);
        Assert.InRange(worstKnee, -1, 0);
    }

    private float SecondsToStand(Template template)
    {
        var person = Person(template: template);
        var hand = Rng.Pick(person.toDrag.Bones).Require<RagdollDrag.Dragger>();
        var target = hand.bone.Position;
        var swing = (Rng.Direction().Flat().Normalized() + Vector3.Up * Rng.Range(0f, 0.8f)) * Rng.Range(2f, 16f);
        for (var frame = 0; frame < 45; frame++)
        {
            // For 25 frames the hand rises at 4 m/s, then for 20 it moves with the swing, whose
            // level part is 2 to 16 m/s.
            target += (frame < 25 ? Vector3.Up * 4 : swing) * FrameSeconds;
            hand.DragRigidbodyTo(target);
            Watch(person);
        }

        hand.EndDragging();
        var start = Clock.Time;
        while (!person.toDrag.IsStanding && Clock.Time - start < 10)
            Watch(person);
        // Removed at once, so the next person is not thrown into this one.
        person.Owner.DestroyNow();
        return Clock.Time - start;
    }

    private void Watch(RagdollDrag person)
    {
        RunFrames();
        var gap = 0f;
        foreach (var bone in person.toDrag.Bones)
        {
            // A NaN or infinity in any of the three survives the sum, so one check covers them
            // all.
            Assert.True((bone.Position + bone.Velocity + bone.Joint.Position).IsFinite());
            if (!person.toDrag.IsFalling)
                continue;
            lowestPoint = MathF.Min(lowestPoint, bone.Position.Y);
            if (bone.Parent is { } parent)
            {
                // Where the parent bone expects the joint to be; its distance from the child's
                // real position is the gap.
                var socket = parent.Rigid.Position + parent.Rigid.Rotation * bone.Joint.LocalPosition;
                gap = MathF.Max(gap, Vector3.Distance(socket, bone.Rigid.Position));
            }

            // A negative angle is a knee bent the wrong way. A shin along (0, -0.98, 0.17) gives
            // about -10 degrees, a straight one 0. Shins raised to the thigh's level or above are
            // skipped.
            if (bone.Joint.Owner.Name is "LeftLeg" or "RightLeg" && bone.Joint.LocalRotation * Vector3.Down is { Y: < 0 } shin)
                worstKnee = MathF.Min(worstKnee, MathF.Atan2(-shin.Z, -shin.Y) * MathEx.RadToDeg);
        }

        // A hard landing jolts the simulated joints apart, which is not drawn. They must soon close again.
        widestGap = MathF.Max(widestGap, gap);
        // Starts again from zero once the gap closes to 0.08 m, so only an unbroken stretch adds
        // up.
        secondsStretched = gap > 0.08f ? secondsStretched + FrameSeconds : 0;
        longestStretch = MathF.Max(longestStretch, secondsStretched);
    }
}
