/*
 * Spends one round on a burst of pellets scattered around a shared direction, and emits a casing
 * shortly afterwards.
 */
namespace Knockabout.Game;

public sealed class ShortgunController : BulletGun
{
    private const float PumpSeconds = 0.25f;
    private const float Scatter = 0.05f;
    private const int MinPellets = 3;
    private const int MaxPellets = 6;

    public ParticleEmitter? reloadPaticleCasing;

    public override void Shot()
    {
        if (!IsArmorReady)
            return;
        SpendRound();
        // Taken once, so that the whole burst spreads around the same aim.
        var direction = ShotDirection();
        After(PumpSeconds, Reload);
        for (var pellets = Rng.Range(MinPellets, MaxPellets + 1); pellets > 0; pellets--)
            Fire(direction + new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0));
        ShowShot();
    }

    public void Reload() => reloadPaticleCasing?.Emit(1);
}
