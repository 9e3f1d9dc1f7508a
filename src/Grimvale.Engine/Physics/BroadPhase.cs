/*
 * Narrows a box or ray down to candidate colliders, which callers then test by exact shape. A
 * proxy waits among the newcomers until SettleNewcomers files it as resting, in list and tree, or
 * as mobile; a resting one that moves goes over to Mobile and stays there until removed. Searches
 * use stored boxes, so a moved collider is found at its old place until its proxy is refreshed.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Grimvale.Engine;

/// <summary>Finds the colliders near a box or a ray: scenery in a tree, the few that move in a list.</summary>
internal sealed class BroadPhase
{
    /// <summary>
    /// Rejects every pair, since the tree only answers queries here and ContactTracker pairs
    /// colliders itself.
    /// </summary>
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> newcomers = [];
    private readonly List<ColliderProxy> resting = [];
    private readonly List<IDynamicTreeProxy> leaves = [];
    private readonly List<ColliderProxy> found = [];
    private int nextId;

    public List<ColliderProxy> Mobile { get; } = [];

    public ColliderProxy Add(Collider collider)
    {
        var proxy = new ColliderProxy(collider, nextId++);
        newcomers.Add(proxy);
        return proxy;
    }

    public void Remove(ColliderProxy proxy)
    {
        // The flag outlives the removal, so a contact already found in this step can tell that its
        // collider is gone.
        proxy.IsRemoved = true;
        if (proxy.IsMobile)
        {
            Mobile.Remove(proxy);
        }
        else if (!newcomers.Remove(proxy))
        {
            resting.Remove(proxy);
            tree.RemoveProxy(proxy);
        }
    }

    /// <summary>Takes the places that new colliders have been given since they were switched on as their starting points.</summary>
    public void SettleNewcomers()
    {
        foreach (var proxy in newcomers)
        {
            // Anchoring takes the start from the refreshed shape, so the tree receives a box
            // without a sweep in it.
            proxy.Refresh();
            proxy.Anchor();
            if (proxy.IsActor || proxy.Collider.HasMoved)
            {
                Mobilise(proxy);
            }
            else
            {
                resting.Add(proxy);
                tree.AddProxy(proxy, active: false);
            }
        }

        newcomers.Clear();
    }

    /// <summary>Catches up with everything that scripts have moved.</summary>
    public void Refresh()
    {
        foreach (var proxy in newcomers)
        {
            // A newcomer may still be on its way to its first place, so its start follows it and
            // leaves no motion.
            proxy.Refresh();
            proxy.Anchor();
        }

        foreach (var proxy in Mobile)
            proxy.Refresh();

        // Counts down because Wake takes the entry out of this list.
        for (var i = resting.Count - 1; i >= 0; i--)
        {
            if (resting[i].Refresh())
                Wake(resting[i]);
        }
    }

    public void Wake(ColliderProxy proxy)
    {
        if (!proxy.IsMobile && resting.Remove(proxy))
        {
            tree.RemoveProxy(proxy);
            Mobilise(proxy);
        }
    }

    /// <summary>The colliders whose boxes meet a box, oldest first; the list is valid until the next search.</summary>
    public List<ColliderProxy> Near(Vector3 low, Vector3 high, int mask)
    {
        leaves.Clear();
        tree.Query(leaves, new JBoundingBox(low, high));
        return Gather(low, high, mask);
    }

    public List<ColliderProxy> Along(Vector3 from, Vector3 to, int mask)
    {
        leaves.Clear();
        tree.Query(leaves, from, to - from);
        // The box round the segment also sifts proxies outside the tree; it can admit some that
        // the line misses.
        return Gather(Vector3.Min(from, to), Vector3.Max(from, to), mask);
    }

    private void Mobilise(ColliderProxy proxy)
    {
        // HasMoved stays on the collider, so its next proxy is filed as mobile at once.
        proxy.IsMobile = proxy.Collider.HasMoved = true;
        Mobile.Add(proxy);
    }

    private List<ColliderProxy> Gather(Vector3 low, Vector3 high, int mask)
    {
        found.Clear();
        foreach (var leaf in leaves)
            Consider((ColliderProxy)leaf);

        foreach (var proxy in Mobile)
            Consider(proxy);

        foreach (var proxy in newcomers)
            Consider(proxy);

        found.Sort(static (a, b) => a.Id - b.Id);
        return found;

        void Consider(ColliderProxy proxy)
        {
            if (proxy.Overlaps(low, high) && (mask & (1 << proxy.Layer)) != 0)
                found.Add(proxy);
        }
    }
}
