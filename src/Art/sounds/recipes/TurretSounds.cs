/*
 * Renders turret shots, a beam loop, a catapult-like swing and a wreck. At staggers the parts of
 * the swing: creak from 0, air from 0.2 and the stop at 0.5 s.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

public static class TurretSounds
{
    public static Sound TurretShot =>
        Mix(Thump(0.2, 150), Noise(0.16).LowPass(4200, 500).Decay() * 1.5f, Ring(0.14, 620, 1450) * 0.2f).Drive(2.5f).Level(0.55f);

    public static Sound TurretMissile => (Thump(0.2, 210) + Noise(0.7).BandPass(900, 3200, 1.2f).FadeOut(0.6) * 1.5f).Level(0.6f);

    /// <summary>
    /// Looped leaves exactly 1 s, so tones and tremolo at whole hertz join in phase.
    /// </summary>
    public static Sound TurretBeam =>
        Mix(Saw(1.1, 110), Square(1.1, 330) * 0.4f, Crackle(1.1, 260) * 0.7f).LowPass(2200).Tremolo(20).Looped().Level(0.4f);

    /// <summary>Creaking timber, a rush of air, and the arm meeting its stop.</summary>
    public static Sound TurretSwing =>
        Mix(Saw(0.3, 22, 48).BandPass(520, 760, 6).Swell(), Noise(0.4).BandPass(220, 900).Swell().At(0.2) * 1.5f,
            Ring(0.3, 120, 205, 330).At(0.5) * 0.6f).Level(0.7f);

    /// <summary>A blast, and machinery running down.</summary>
    public static Sound TurretWreck =>
        Mix(Thump(0.8, 90) * 1.3f, Noise(0.9).LowPass(3000, 120).Decay() * 2, Saw(1.4, 620, 45).LowPass(1500).FadeOut(1.2) * 0.25f)
            .Drive(2).Level(0.85f);
}
