/*
 * Appends a line for each contact callback to one static list shared by all instances, so the
 * order of lines is the order in which objects were told. Tests clear the list before building a
 * scene and drain it with Take after stepping.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Tests.Platform.Dynamics2D;

/// <summary>Records the contact callbacks of its object as "receiver event other".</summary>
internal sealed class ContactLog : Component
{
    public static readonly List<string> Lines = new();

    /// <summary>Runs inside the first trigger enter this component receives.</summary>
    public Action<ContactLog, Collider2D>? onFirstEnter;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        // Logged before the hook runs, so lines caused by the hook come after this one.
        Lines.Add(name + " enter " + other.name);
        var act = onFirstEnter;
        // Cleared before the call, so a nested enter or a throwing hook cannot make it run twice.
        onFirstEnter = null;
        act?.Invoke(this, other);
    }

    public override void OnTriggerStay2D(Collider2D other) => Lines.Add(name + " stay " + other.name);
    public override void OnTriggerExit2D(Collider2D other) => Lines.Add(name + " exit " + other.name);
    public override void OnCollisionEnter2D(Collision2D collision) => Lines.Add(name + " hit " + collision.collider.name);
    public override void OnCollisionStay2D(Collision2D collision) => Lines.Add(name + " press " + collision.collider.name);
    public override void OnCollisionExit2D(Collision2D collision) => Lines.Add(name + " part " + collision.collider.name);

    public static List<string> Take()
    {
        var copy = new List<string>(Lines);
        Lines.Clear();
        return copy;
    }
}
