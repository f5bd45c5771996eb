/*
 * Keeps one current selection, fed from two sides: SetInteractionObject for a direct choice, and a
 * look ray cast from the physics step. A direct choice opens the menu and stops the ray until
 * ClearSelection; a looked-at target gets the ray button instead. Both routes pass locked vehicles
 * through WhenUnlocked, which runs the action at once or after a rewarded ad, and end in Enter for
 * vehicles or Possess for characters. HideRayButton also lets the ray run again, so code that
 * wants it stopped must clear rayCastInteractive afterwards.
 */
namespace Knockabout.Game;

/// <summary>Holds the selection: what the player tapped, or the vehicle or character that the camera looks at.</summary>
public sealed class InteractionManager : Singleton<InteractionManager>
{
    private const float SecondsBetweenRays = 2;

    public InteractionObject? currrentIteractionObject;
    public LayerMask rayCastInteractiveMask = LayerMask.Queried;
    public float raycastDistance = 5;

    /// <summary>Whether the look ray may change the selection.</summary>
    public bool rayCastInteractive = true;
    public InteractiveMenuDirect UI = null!;
    public ButtonClick rayInteractiveButton = null!;

    /// <summary>The ad mark on the ray button.</summary>
    public SceneObject rayReward = null!;
    public bool isShowRayInteractive;

    private float deltaRay;

    /// <summary>The selection, while it still exists and is alive.</summary>
    public InteractionObject? Selection => currrentIteractionObject.IfLive() is { isAlive: true } selected ? selected : null;

    public static void Enter(InteractionObject vehicle)
    {
        Instance.HideRayButton();
        vehicle.TakeControl();
        GameManager.Instance.controlMode = ControlMode.Car;
    }

    public static void Possess(InteractionObject character)
    {
        // A character without a live ragdoll leaves the control mode as it is. IsOffered makes the
        // same test, so the ray button does not appear for one.
        if (character.GetInChildren<RagdollDrag>() is { isAlive: true } body)
            GameManager.Instance.ActiveTPS(body);
    }

    public void SetInteractionObject(InteractionObject selected)
    {
        // A vehicle skips the menu and does not become the current selection here; a Titan is
        // ignored.
        if (selected.interact == Interaction.Car)
        {
            WhenUnlocked(selected, Enter, () => ToastMessageLogger.Instance.LogMessage("Reward faild!"));
        }
        else if (selected.interact != Interaction.Titan)
        {
            // Must come before rayCastInteractive is cleared below, because it sets that flag to
            // true.
            HideRayButton();
            // Set before the menu is filled, since the buttons read Selection as they wake.
            currrentIteractionObject = selected;
            rayCastInteractive = false;
            UI.UpdateData(selected);
            UI.Owner.SetActive(true);
        }
    }

    public void ClearSelection()
    {
        currrentIteractionObject = null;
        rayCastInteractive = true;
    }

    public void RayInteractiveClick()
    {
        // Selection is checked again at the tap, because the target may have died since the last
        // look.
        if (Selection is { } selected)
            WhenUnlocked(selected, ActiveRay, () => ToastMessage._ShowAndroidToastMessage("Reward Faild!"));
    }

    protected override void OnInitialize() => rayInteractiveButton.SetupButton(RayInteractiveClick);

    protected override void OnPhysicsStep()
    {
        // Between two looks, a character or vehicle that dies or goes takes its button along, which would do nothing.
        if (isShowRayInteractive && !IsOffered(currrentIteractionObject))
            HideRayButton();
        // Adds up physics time and starts again from 0 after a look, so looks come just over two
        // seconds apart.
        deltaRay += Clock.PhysicsStep;
        if (deltaRay <= SecondsBetweenRays)
            return;
        deltaRay = 0;
        CastLookRay();
    }

    /// <summary>
    /// Without a lock the action runs before this returns; with one it runs later, from the ad's
    /// answer, so callers must not count on it having happened.
    /// </summary>
    private static void WhenUnlocked(InteractionObject target, Action<InteractionObject> use, Action refused)
    {
        if (!target.reward)
        {
            use(target);
            return;
        }

        AdManager.Instance.ShowReward(earned =>
        {
            if (!earned)
            {
                refused();
                return;
            }

            // The unlock is kept even if the target died during the ad; then neither the action
            // nor the refusal runs.
            target.reward = false;
            if (target.IsLive() && target.isAlive)
                use(target);
        });
    }

    // An open menu keeps its selection, and a driver is not offered the seat they sit in.
    private void CastLookRay()
    {
        // Both flags are false while a menu is open. An offered vehicle also clears
        // rayCastInteractive, but its button is showing, so the next look still goes ahead and can
        // replace it.
        if (!rayCastInteractive && !isShowRayInteractive)
            return;
        // Hidden before the tests below, so looking away or taking a seat removes the button. The
        // old selection stays when nothing is hit.
        HideRayButton();
        if (GameManager.Instance.controlMode is ControlMode.Car or ControlMode.Titan || LookedAt() is not { } seen)
            return;
        // Stored even when it cannot be offered, so a wreck in view replaces the earlier selection
        // while the button stays hidden.
        currrentIteractionObject = seen;
        if (IsOffered(seen))
        {
            ShowRayButton(seen);
            rayCastInteractive = seen.interact != Interaction.Car;
        }
    }

    /// <summary>Whether the ray button can take it: a live vehicle, or a live character.</summary>
    private static bool IsOffered(InteractionObject? seen) => seen.IfLive() switch
    {
        { interact: Interaction.Car, isAlive: true } => true,
        { interact: Interaction.Character, isAlive: true } character => character.GetInChildren<RagdollDrag>() is { isAlive: true },
        _ => false,
    };

    private InteractionObject? LookedAt()
    {
        var ray = Camera.Main!.RayThrough(Display.Center);
        // The possessed character is left out of the ray, or the player's own body could become
        // the selection.
        var self = GameManager.Instance.PossessedCharacter?.Transform;
        if (!Physics.Raycast(ray, out var hit, raycastDistance, rayCastInteractiveMask, ignore: self))
            return null;
        // A ragdoll bone is traced through the ragdoll it belongs to, other colliders through
        // their own parents. Either search may find nothing, which counts as seeing nothing.
        return hit.Collider.TryGet<RagdollDrag.Dragger>(out var bone)
            ? bone.Parent.GetInParent<InteractionObject>()
            : hit.Collider.GetInParent<InteractionObject>();
    }

    private void ShowRayButton(InteractionObject selected)
    {
        rayReward.SetActive(selected.reward);
        isShowRayInteractive = true;
        rayInteractiveButton.Owner.SetActive(true);
    }

    private void HideRayButton()
    {
        isShowRayInteractive = false;
        rayCastInteractive = true;
        rayInteractiveButton.Owner.SetActive(false);
    }

    private void ActiveRay(InteractionObject selected)
    {
        // Enter hides the ray button itself, so the vehicle branch returns early.
        if (selected.interact == Interaction.Car)
        {
            Enter(selected);
            return;
        }

        HideRayButton();
        if (selected.interact == Interaction.Character)
            Possess(selected);
        UI.Owner.SetActive(false);
    }
}
