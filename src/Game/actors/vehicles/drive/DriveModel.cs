using System.Runtime.CompilerServices;

namespace Knockabout.Game;

/// <summary>What moves a vehicle while it is driven. The base looks after its sounds, and lets it coast to a stop.</summary>
public abstract class DriveModel : Component
{
    protected const string ButtonsMissing =
        "Touch controls are not completely set up. "
        + "You must drag and drop your scene buttons in the GalvettoCarController component.";

    /// <summary>Seconds between two rounds of coasting, of the sounds and of the speed text.</summary>
    protected const float Period = 0.1f;

    /// <summary>Tyres screech above this speed.</summary>
    protected const float ScreechSpeed = 12;

    private const float StandstillSpeed = 0.25f;
    private const float SpeedPerPitch = 25;

    public Vector3 bodyMassCenter;
    public int decelerationMultiplier = 2;
    public bool useTouchControls;
    public bool useSounds;
    public SoundSource? carEngineSound;
    public SoundSource? tireScreechSound;

    private float initialCarEngineSoundPitch;
    private Routine? coasting;

    public RigidBody carRigidbody { get; private set; } = null!;

    protected bool touchControlsSetup { get; set; }

    /// <summary>Set when coasting begins, and cleared only by new input, not by coming to a stop.</summary>
    protected bool deceleratingCar { get; private set; }

    protected bool ReadsPanel => useTouchControls && touchControlsSetup;

    /// <summary>Null leaves the screech as it is.</summary>
    protected abstract bool? Screeches { get; }

    /// <summary>Begins to follow the buttons, which have been handed over by now.</summary>
    public abstract void SetupControl();

    public abstract void ExitControl();

    /// <summary>Null at exactly that speed.</summary>
    protected static bool? AboveScreechSpeed(float speed) =>
        MathF.Abs(speed) == ScreechSpeed ? null : MathF.Abs(speed) > ScreechSpeed;

    /// <summary>A button of a panel that has gone counts as released.</summary>
    protected static bool IsHeld(GalvettoTouchInput? button) => button is { IsRunning: true, buttonPressed: true };

    /// <summary>For a step under <see cref="Attempt"/>: ends it when the template lacks a part that it was told to use.</summary>
    protected static T Needed<T>(T? part, [CallerArgumentExpression(nameof(part))] string name = "") where T : class =>
        part ?? throw new InvalidOperationException($"{name} is missing.");

    /// <summary>Runs a step that is only seen or heard. Should it fail, the vehicle still drives.</summary>
    protected static void Attempt<T>(T model, Action<T> step) where T : DriveModel
    {
        try
        {
            step(model);
        }
        catch (Exception failure)
        {
            Log.Warning($"{model.Owner.Name}: {failure.Message}");
        }
    }

    protected override void OnWake() => carRigidbody = Require<RigidBody>();

    protected override void OnStart()
    {
        carRigidbody.CenterOfMass = bodyMassCenter;
        initialCarEngineSoundPitch = carEngineSound?.Pitch ?? 1;
        if (useSounds)
            Every(Period, CarSounds);
        else
            StopSounds();
    }

    protected void StartCoasting()
    {
        if (deceleratingCar)
            return;
        deceleratingCar = true;
        coasting = Every(Period, DecelerateCar);
    }

    protected void StopCoasting()
    {
        deceleratingCar = false;
        coasting?.Stop();
    }

    protected virtual void DecelerateCar()
    {
        carRigidbody.Velocity /= 1 + 0.025f * decelerationMultiplier;
        if (carRigidbody.Velocity.Length() < StandstillSpeed)
        {
            carRigidbody.Velocity = default;
            coasting?.Stop();
        }
    }

    private void CarSounds()
    {
        if (useSounds)
            Attempt(this, static model => model.PlaySounds());
        else
            StopSounds();
    }

    private void PlaySounds()
    {
        Needed(carEngineSound).Pitch = initialCarEngineSoundPitch + carRigidbody.Velocity.Length() / SpeedPerPitch;
        var screech = Needed(tireScreechSound);
        if (Screeches == false)
            screech.Stop();
        else if (Screeches == true && !screech.IsPlaying)
            screech.Play();
    }

    private void StopSounds()
    {
        carEngineSound?.Stop();
        tireScreechSound?.Stop();
    }
}
