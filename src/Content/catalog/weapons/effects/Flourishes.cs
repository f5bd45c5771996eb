namespace Knockabout.Content;

/// <summary>The words in which the larger effects are written.</summary>
public static class Flourishes
{
    public static Lightning AddLightning(this SceneObject owner, Color color, float width, float jitter, Vector3 reach = default) =>
        owner.Add<Lightning>(bolt => (bolt.Color, bolt.Width, bolt.Jitter, bolt.Reach) = (color, width, jitter, reach));

    /// <summary>Ties its far end to a muzzle, from which it widens over <paramref name="taper"/> metres.</summary>
    public static void Between(this Lightning bolt, Transform muzzle, float taper) =>
        (bolt.Target, bolt.Taper, bolt.Kinks) = (muzzle, taper, 36);

    public static void Strikes(this Lightning bolt, float after, float seconds) => (bolt.Delay, bolt.Lifetime) = (after, seconds);

    /// <summary>Short arcs that play all around the object.</summary>
    public static void AddCrackle(this SceneObject owner, Color color, float radius, int arcs)
    {
        var crackle = owner.Child("Crackle");
        crackle.Add<Spin>(spin => spin.DegreesPerSecond = new(310, 470, 190));
        for (var i = 0; i < arcs; i++)
        {
            var reach = Rotations.Euler(i * 67, i * 360f / arcs, 0) * Vector3.Forward * radius;
            crackle.AddLightning(color, width: radius * 0.07f, jitter: radius * 0.22f, reach).Kinks = 6;
        }
    }

    /// <summary>A child that is a ball of voxels, all in one unlit colour.</summary>
    public static SceneObject AddGlobe(this SceneObject owner, Color color, float radius = 1)
    {
        var globe = owner.Child("Globe");
        globe.Transform.LocalScale = new Vector3(radius);
        var look = Voxels.Show(globe, "Globe", "Body");
        (look.Material, look.CastsShadows) = (new Material { Color = color, Glow = 1.2f }, false);
        return globe;
    }

    /// <summary>A globe that swells from nothing and fades as it does.</summary>
    public static void AddShell(this SceneObject owner, Color color, float radius, float seconds, float opacity = 0.8f) =>
        owner.AddGlobe(color).Add<Swell>(swell =>
            (swell.fromScale, swell.toScale, swell.seconds, swell.fadeFrom) = (0.1f, radius, seconds, opacity));

    public static void AddTremor(this SceneObject owner, float degrees, float range, float seconds = float.PositiveInfinity) =>
        owner.Add<Tremor>(tremor => (tremor.Degrees, tremor.Range, tremor.Seconds) = (degrees, range, seconds));

    /// <summary>Washes the whole view out for a moment, under the HUD.</summary>
    public static void AddGlare(this SceneObject owner, Color color, float opacity, float seconds)
    {
        var glare = owner.Child("Glare").Canvas(CanvasOrder.Glare).Image(new ShapeSprite(color)).Inset().Owner;
        glare.Add<UiGroup>();
        glare.Add<Swell>(swell => (swell.seconds, swell.fadeFrom) = (seconds, opacity));
    }

    /// <summary>Makes the object a trigger volume, which a weapon does not count among its solid parts.</summary>
    public static SceneObject AddSphereTrigger(this SceneObject owner, float radius)
    {
        owner.Tag = Tags.Trigger;
        owner.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (radius, true));
        return owner;
    }
}
