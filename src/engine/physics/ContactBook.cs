/*
 * Keeps one entry for each touching pair of colliders and tells the components on both sides how
 * the touch goes on. Note adds or updates entries while a step runs, and may meet the same pair in
 * several substeps; RaiseEvents then closes the step, picks a phase for each entry and drops those
 * that ended. The list holds the entries and the dictionary their indices, so both must change
 * together.
 */
using System.Runtime.InteropServices;

namespace Coachline.Engine;

/// <summary>Remembers which colliders touch, and turns the changes from step to step into enter, stay and exit events.</summary>
sealed class ContactBook
{
    readonly List<Touch> touches = [];
    readonly Dictionary<(int, int), int> places = [];

    /// <summary>Notes a touch in this step. Of several between the same two, the hardest is reported.</summary>
    public void Note(
        Collider first, Collider second, Vector3 point = default, Vector3 pushOnFirst = default, float impactSpeed = 0)
    {
        // The lower id goes first, so (7, 3) and (3, 7) share one entry; the push is turned round
        // with them.
        if (first.Id > second.Id)
            (first, second, pushOnFirst) = (second, first, -pushOnFirst);

        var key = (first.Id, second.Id);
        if (places.TryAdd(key, touches.Count))
            touches.Add(new Touch { First = first, Key = key, IsTrigger = first.IsTrigger || second.IsTrigger, IsNew = true });

        // Points into the list's own storage, so it is taken only after the Add, which may move
        // that storage.
        ref var touch = ref CollectionsMarshal.AsSpan(touches)[places[key]];
        // The first touch of a step replaces the last step's contact even if softer; after that
        // only a harder one does, so 2, 5, 3 leaves 5.
        if (!touch.IsSeen || impactSpeed > touch.Contact.ImpactSpeed)
            touch.Contact = new Collision(second, point, pushOnFirst, impactSpeed);
        touch.IsSeen = true;
    }

    public void RaiseEvents()
    {
        var kept = 0;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            // Triggers are only looked at when they move, so two that stood still are as they were.
            var holds = touch.IsSeen || (touch.IsTrigger && !touch.First.HasMoved && !touch.Second.HasMoved);
            if (touch.IsLive)
                Raise(touch, touch.IsNew ? ContactPhase.Enter : holds ? ContactPhase.Stay : ContactPhase.Exit);

            // Asked again after the events, since a handler may have disabled either collider.
            if (!holds || !touch.IsLive)
            {
                places.Remove(touch.Key);
                continue;
            }
            // Kept entries slide down over dropped ones: if entry 1 of 0 to 2 goes, entry 2 moves
            // to index 1.
            if (kept != i)
                places[touch.Key] = kept;
            touches[kept++] = touch with { IsNew = false, IsSeen = false };
        }
        touches.RemoveRange(kept, touches.Count - kept);
    }

    static void Raise(in Touch touch, ContactPhase phase)
    {
        Tell(touch.First, phase, touch.IsTrigger, touch.Contact);
        Tell(touch.Second, phase, touch.IsTrigger, touch.Contact with { Other = touch.First, Normal = -touch.Contact.Normal });
    }

    static void Tell(Collider collider, ContactPhase phase, bool isTrigger, in Collision contact)
    {
        Tell(collider.Node, phase, isTrigger, contact);
        // A collider on its body's own node is told once, not twice.
        if (!isTrigger && collider.Body is { } body && body.Node != collider.Node)
            Tell(body.Node, phase, isTrigger, contact);
    }

    static void Tell(Node node, ContactPhase phase, bool isTrigger, in Collision contact)
    {
        for (var i = 0; i < node.Components.Length; i++)
        {
            if (node.Components[i] is { IsActive: true } and not Collider)
                node.Components[i].Call(phase, isTrigger, contact);
        }
    }

    struct Touch
    {
        public Collider First;
        public (int First, int Second) Key;
        public Collision Contact;
        public bool IsTrigger;
        public bool IsNew;
        public bool IsSeen;

        public readonly Collider Second => Contact.Other;
        /// <summary>
        /// Leaving the world sets a collider's id to 0 and joining gives a new one, so a stale
        /// touch fails here and ends without an exit event.
        /// </summary>
        public readonly bool IsLive => First.Id == Key.First && Second.Id == Key.Second;
    }
}
