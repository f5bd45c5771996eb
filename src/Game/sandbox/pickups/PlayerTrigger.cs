namespace Knockabout.Game;

/// <summary>
/// Something that the player walks into, in person or as a possessed character, or drives into. Passers-by do not set it
/// off: the item is always the player's, so one would take the weapon out of the player's hands from afar, or open an ad
/// that the player never asked for. From a vehicle or a titan the item is made but not handed over, and is left lying.
/// </summary>
public abstract class PlayerTrigger : Component, ITriggerListener
{
    public SoundClip? handOverSound;

    public void OnTriggerEnter(Collider other)
    {
        var body = other.Owner;
        var game = GameManager.Instance;
        var isPlayer = body.Tag == Tags.Character
            ? body.Get<CameraFreelookController>() is not null || game.CarriesPlayer(body)
            : game.Embodiment is IRide && body.Transform.IsWithin(game.Embodiment.Transform);
        if (isPlayer)
            OnPlayerEnter();
    }

    protected static void Toast(string text) => ToastMessage._ShowAndroidToastMessage(text);

    protected abstract void OnPlayerEnter();

    /// <summary>Plays a rewarded ad, whose answer may outlive this object.</summary>
    protected void AfterAd(Action reward, string refusal) => AdManager.Instance.ShowReward(earned =>
    {
        if (!earned)
            Toast(refusal);
        else if (this.IsLive())
            reward();
    });

    /// <summary>An item that is in somebody's hands already stays there.</summary>
    protected void HandOver(SceneObject? item)
    {
        if (item.IfLive()?.Get<WeaponController>() is { holder: null } weapon && GameManager.Instance.HandToPlayer(weapon))
            SoundManager.Instance.PlayFXSound(handOverSound);
    }
}
