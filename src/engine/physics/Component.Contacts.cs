namespace Coachline.Engine;

/// <summary>A touch of two solid colliders, as one of them felt it.</summary>
/// <param name="Other">What it touched.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">The way it is pushed.</param>
/// <param name="ImpactSpeed">How fast the two were closing along the normal, in m/s; a scrape has next to none.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, float ImpactSpeed);

enum ContactPhase { Enter, Stay, Exit }

// Trigger events reach the enabled components on each collider's own node; collisions also reach those on its body's node.
public abstract partial class Component
{
    /// <summary>Also for an overlap that is already there when either collider is enabled.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step after the entry.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Not when either collider is disabled or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    internal void Call(ContactPhase phase, bool isTrigger, in Collision contact)
    {
        try
        {
            switch (phase, isTrigger)
            {
                case (ContactPhase.Enter, true): OnTriggerEnter(contact.Other); break;
                case (ContactPhase.Stay, true): OnTriggerStay(contact.Other); break;
                case (ContactPhase.Exit, true): OnTriggerExit(contact.Other); break;
                case (ContactPhase.Enter, false): OnCollisionEnter(contact); break;
                case (ContactPhase.Stay, false): OnCollisionStay(contact); break;
                case (ContactPhase.Exit, false): OnCollisionExit(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
