namespace Knockabout.Engine;

/// <summary>
/// For a component on a collider's object, or on the object of the collider's body. Both the trigger and what
/// enters it are told, and neither needs a body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Runs in every physics step after the one that entered.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Does not run when either collider is switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
