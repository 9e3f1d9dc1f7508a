/*
 * Tests mobile colliders against their neighbours and turns the changes since the step before into
 * enter, stay and exit calls. Find must run while the proxies still hold the step's motion, and
 * Announce after it. The last step's keys tell new contacts from old, and its contact list still
 * names the colliders of a trigger that has been left.
 */
namespace Grimvale.Engine;

/// <summary>Finds which colliders touched during a step and tells both sides, in the order in which they met.</summary>
internal sealed class ContactTracker(BroadPhase broadPhase, LayerMatrix layers)
{
    // Solid colliders are kept apart, so they count as touching a little before they do.
    private const float SolidSkin = 0.02f;

    private readonly HashSet<long> touchedBefore = [];
    private readonly HashSet<long> touchingNow = [];
    private List<Contact> previous = [];
    private List<Contact> current = [];

    public void Find()
    {
        (previous, current) = (current, previous);
        current.Clear();
        touchingNow.Clear();
        var skin = new Vector3(SolidSkin);
        foreach (var a in broadPhase.Mobile)
        {
            // Widened by the skin, or solids held just apart would be dropped before Touch
            // measures them.
            foreach (var b in broadPhase.Near(a.Low - skin, a.High + skin, layers.MaskOf(a.Layer)))
            {
                // Two mobile colliders can find each other twice, so only the older one's turn
                // counts; this also bars a collider from meeting itself.
                if ((!b.IsMobile || b.Id > a.Id) && Touch(a, b, out var contact) && !a.IsRelatedTo(b))
                {
                    current.Add(contact);
                    touchingNow.Add(contact.Key);
                }
            }
        }

        // Solids carry 0 and so precede triggers met on the way; equal times fall back to the ids,
        // because the sort is not stable.
        current.Sort(static (x, y) => x.When != y.When ? x.When.CompareTo(y.When) : x.Key.CompareTo(y.Key));
    }

    public void Announce()
    {
        foreach (var contact in previous)
        {
            if (contact.IsTrigger && !touchingNow.Contains(contact.Key))
                Tell(contact, ContactEvent.TriggerExit);
        }

        foreach (var contact in current)
        {
            var isNew = !touchedBefore.Contains(contact.Key);
            if (contact.IsTrigger)
                Tell(contact, isNew ? ContactEvent.TriggerEnter : ContactEvent.TriggerStay);
            else if (isNew)
                Tell(contact, ContactEvent.CollisionEnter);
        }

        // Replaced only now, since the loop above compares with the step before.
        touchedBefore.Clear();
        foreach (var contact in current)
            touchedBefore.Add(contact.Key);
    }

    // A bullet that switches itself off on its first contact has no later ones, yet its victim still hears of that one.
    private static void Tell(in Contact contact, ContactEvent what)
    {
        var (a, b) = (contact.A.Collider, contact.B.Collider);
        if (contact.A.IsRemoved || contact.B.IsRemoved || a.Object.IsDoomed || b.Object.IsDoomed)
            return;

        Tell(a.Object, what, new Collision(b, contact.Normal));
        Tell(b.Object, what, new Collision(a, -contact.Normal));
    }

    private static void Tell(SceneObject listener, ContactEvent what, Collision collision)
    {
        // Indexed, because a called component may add or remove others, which would break an
        // enumerator.
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is { Enabled: true } component)
                component.Invoke(what, collision);
        }
    }

    private bool Touch(ColliderProxy a, ColliderProxy b, out Contact contact)
    {
        contact = new Contact(a, b, a.Collider.IsTrigger || b.Collider.IsTrigger, 0, Vector3.Zero);
        var motion = a.Motion - b.Motion;
        var length = motion.Length();
        // A new trigger pair is swept, so a bullet that crosses a thin trigger within one step
        // still enters it; a known pair is judged by where it ends, which lets it exit.
        if (contact.IsTrigger && length > 0 && !touchedBefore.Contains(contact.Key))
        {
            // Treats b as standing still: a goes back by the relative motion and is swept to its
            // end. With a motion of 2 and a meeting after 0.5, When is 0.25.
            var met = Separation.Sweep(a.Shape.MovedBy(-motion), motion / length, length, b.Shape, out var travel, out _);
            contact = contact with { When = travel / length };
            return met;
        }

        var (gap, normal) = Separation.Between(a.Shape, b.Shape);
        contact = contact with { Normal = normal };
        return gap <= (contact.IsTrigger ? 0 : SolidSkin);
    }

    /// <summary>Two colliders that touch; <c>When</c> is the share of the step after which they met.</summary>
    private readonly record struct Contact(ColliderProxy A, ColliderProxy B, bool IsTrigger, float When, Vector3 Normal)
    {
        /// <summary>
        /// The smaller id fills the high half, so ids 5 and 2 give the same key in either order.
        /// </summary>
        public long Key { get; } = ((long)Math.Min(A.Id, B.Id) << 32) | (uint)Math.Max(A.Id, B.Id);
    }
}
