namespace Saltline.Engine;

// Contacts are told after each physics step, to the components on a collider's object and on its body's object. A
// disabled component is told too. Hiding, disabling or destroying a collider raises no trigger exit.
public abstract partial class Component
{
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every physics step after the one that raised the entry.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>
    /// Whether a meeting of its collider with another could matter to it, where the meeting bears no force: a trigger's,
    /// or one of two things of which neither gives way. Where no listener on either side heeds it, such a meeting is
    /// not even looked for, since in a crowd most are of no interest. It is asked again as either is filed anew.
    /// </summary>
    protected internal virtual bool Heeds(Collider own, Collider other) => true;

    /// <summary>In every physics step after the one that raised the entry, unless both sides are at rest.</summary>
    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }
}
