namespace Knockabout.Game;

/// <summary>The health of the first-person player.</summary>
public sealed class HealthManager : Actor
{
    private const float RespawnSeconds = 0.5f;

    public FreeLookWeaponController? weaponeController;
    public int m_currentHealth;
    public int maxHealth = 1000;

    /// <summary>Gives the fraction of health that is left.</summary>
    public event Action<float>? OnHealthChanged;

    public int currentHealth
    {
        get => m_currentHealth;
        set => m_currentHealth = Math.Max(0, value);
    }

    public override bool isAlive => m_currentHealth > 0;

    public void TakeDamage(int value, Vector3 position, Vector3 direction)
    {
        if (!isAlive)
            return;
        MainCanvas.Instance.FlashBlood();
        currentHealth -= value;
        if (!isAlive)
            Death();
        ReportHealth();
    }

    /// <summary>Heals the living, up to <see cref="maxHealth"/>.</summary>
    public void AddHealth(int value)
    {
        if (isAlive && value > 0)
            currentHealth += Math.Clamp(maxHealth - currentHealth, 0, value);
        ReportHealth();
    }

    public void Death()
    {
        weaponeController.IfLive()?.ThrowWp();
        MainNavigationController.Instance.ShowDeath();
    }

    /// <summary>Moves the player to a respawn point and refills the health a moment later, without reporting it.</summary>
    public Routine Respawn()
    {
        Transform.Position = GameManager.Instance.GetRespawnPosition();
        return After(RespawnSeconds, () => currentHealth = maxHealth);
    }

    public void ResetHealth() => Respawn();

    protected override void OnStart()
    {
        Respawn();
        weaponeController = FreeLookWeaponController.Optional;
    }

    private void ReportHealth() =>
        OnHealthChanged?.Invoke(maxHealth == 0 ? 0 : MathEx.Clamp01(m_currentHealth / (float)maxHealth));
}
