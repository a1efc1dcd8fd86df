/*
 * Keeps the list of live colliders, files them by layer into grids and finds which of them touch.
 * PlaceColliders fixes every shape for the step and must run before ReportContacts, which compares
 * those fixed shapes and not where the objects have moved since. The grids give candidates,
 * Shape.Touches decides, and the contact book tells the components. Colliders join and leave
 * through Add and Withdraw as they are switched on and off.
 */
namespace Vornak.Engine;

/// <summary>Finds the contacts of each step. Nothing is pushed: the game moves everything itself.</summary>
public static partial class Physics
{
    public const int AllLayers = ~0;

    const int LayerCount = 32;

    static readonly ColliderGrid[] Grids = [.. Enumerable.Range(0, LayerCount).Select(_ => new ColliderGrid())];
    static readonly List<(int A, int B)> MeetingLayers = [];
    static readonly List<Collider> Colliders = [];
    /// <summary>
    /// One buffer for every search, so a result holds only until the next one.
    /// </summary>
    static readonly List<Collider> Near = [];
    static ContactBook contacts = new();

    public static int MaskOf(params ReadOnlySpan<int> layers)
    {
        // Layers 0 and 3 give 1 + 8 = 9. No layers give 0, with which a cast finds nothing.
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    /// <summary>Lets the colliders of two layers make contacts for the rest of the run. No others do.</summary>
    public static void LetMeet(int layer, int other)
    {
        // Sorted, so that (5, 2) and (2, 5) count as one. Listed twice, a pair of layers would
        // note each new contact twice.
        var pair = (Math.Min(layer, other), Math.Max(layer, other));
        if (!MeetingLayers.Contains(pair)) MeetingLayers.Add(pair);
    }

    internal static void Reset()
    {
        MeetingLayers.Clear();
        Colliders.Clear();
        contacts = new ContactBook();
        foreach (var grid in Grids) grid.Clear();
    }

    internal static void Add(Collider collider)
    {
        if (!collider.IsListed) Colliders.Add(collider);
        collider.IsListed = true;
    }

    internal static void Withdraw(Collider collider)
    {
        // Cleared before the exits are told, so that casts made in those calls no longer find it.
        // It stays listed and filed until the next placement.
        collider.IsPlaced = false;
        contacts.EndAllOf(collider);
    }

    internal static void PlaceColliders()
    {
        foreach (var grid in Grids) grid.Clear();
        // The assignment inside the test also clears the mark of those dropped, so that Add can
        // list them again.
        Colliders.RemoveAll(static collider => !(collider.IsListed = collider.IsLive));
        foreach (var collider in Colliders)
        {
            (collider.Placed, collider.IsPlaced) = (collider.Place(), true);
            Grids[collider.Layer].Add(collider);
        }
    }

    internal static void ReportContacts()
    {
        contacts.BeginStep();
        foreach (var (a, b) in MeetingLayers)
        {
            // Walks the smaller layer and searches the larger: 3 colliders against 500 take 3
            // searches.
            var (few, many) = Grids[a].All.Count <= Grids[b].All.Count ? (Grids[a], Grids[b]) : (Grids[b], Grids[a]);
            foreach (var collider in few.All)
            {
                if (collider.IsPlaced) NoteContacts(collider, many, isOwnLayer: a == b);
            }
        }
        contacts.Report();
    }

    static void NoteContacts(Collider collider, ColliderGrid grid, bool isOwnLayer)
    {
        Near.Clear();
        grid.Gather(collider.Placed.Bounds, Near);
        foreach (var other in Near)
        {
            // Within one layer both colliders of a pair find each other, and each finds itself.
            // Only the one with the lower serial notes the pair.
            if (isOwnLayer && other.Serial <= collider.Serial) continue;
            if (collider.Placed.Touches(other.Placed)) contacts.Note(collider, other);
        }
    }
}
