/*
 * Records callbacks as text in the order they arrive, so that tests can assert on their counts and
 * sequence after stepping the host.
 */
using Broadside.Engine;

namespace Broadside.Tests.Engine.Physics;

/// <summary>Writes every contact, trigger and pointer callback its object gets, with the other side's name.</summary>
public sealed class ContactLog : Component
{
    public readonly List<string> Events = new();
    /// <summary>
    /// Set by collision enter alone, so it stays null until the first solid contact and is not
    /// refreshed by stay or exit.
    /// </summary>
    public Collision? LastCollision;

    /// <summary>
    /// Despite the parameter's name, the whole entry must match: "enter Barrel" does not count
    /// "trigger enter Barrel".
    /// </summary>
    public int Count(string prefix) => Events.Count(e => e == prefix);

    protected override void OnCollisionEnter(Collision collision)
    {
        LastCollision = collision;
        Events.Add("enter " + collision.Name);
    }

    protected override void OnCollisionStay(Collision collision) => Events.Add("stay " + collision.Name);
    protected override void OnCollisionExit(Collision collision) => Events.Add("exit " + collision.Name);
    protected override void OnTriggerEnter(Collider other) => Events.Add("trigger enter " + other.Name);
    protected override void OnTriggerStay(Collider other) => Events.Add("trigger stay " + other.Name);
    protected override void OnTriggerExit(Collider other) => Events.Add("trigger exit " + other.Name);
    protected override void OnPointerUpAsButton() => Events.Add("pointer up");
}
