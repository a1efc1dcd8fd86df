/*
 * Turns the touching pairs of each step into enter, stay and exit calls on the components of both
 * sides. A step runs BeginStep, then Note for each touching pair, then Report. Contacts from
 * earlier steps come first in the list and are indexed by pair, while new ones are added behind
 * them and open only in Report. The calls can switch colliders off, which comes back in through
 * EndAllOf, so the state of a contact is set before anyone is told and checked again before each
 * later report.
 */
using System.Runtime.InteropServices;

namespace Vornak.Engine;

internal enum ContactPhase { Enter, Stay, Exit }

/// <summary>Remembers who touches whom, to tell a contact that begins from one that lasts or ends.</summary>
internal sealed class ContactBook
{
    readonly List<Contact> contacts = [];
    readonly Dictionary<(int, int), int> places = [];

    /// <summary>Forgets the contacts that have ended, and waits to hear which of the others still hold.</summary>
    public void BeginStep()
    {
        contacts.RemoveAll(static contact => !contact.IsOpen);
        places.Clear();
        for (var i = 0; i < contacts.Count; i++)
        {
            At(i).IsTouching = false;
            // Rebuilt each step, because removing ended contacts shifts the indices.
            places[Key(At(i).A, At(i).B)] = i;
        }
    }

    public void Note(Collider a, Collider b)
    {
        if (places.TryGetValue(Key(a, b), out var place))
        {
            At(place).IsTouching = true;
            return;
        }
        // Not entered in places, so a new pair must be noted only once a step or it would enter
        // twice.
        contacts.Add(new Contact { A = a, B = b, IsTouching = true });
    }

    /// <summary>Reports what was noted in this step: every enter, then every stay, then every exit.</summary>
    public void Report()
    {
        // Indices below this are contacts from earlier steps; the rest were noted in this one.
        var lasting = places.Count;
        for (var i = lasting; i < contacts.Count; i++) Begin(i);
        for (var i = 0; i < lasting; i++)
        {
            if (At(i) is { IsOpen: true, IsTouching: true } contact) Tell(contact, ContactPhase.Stay);
        }
        for (var i = 0; i < lasting; i++)
        {
            if (!At(i).IsTouching) End(i);
        }
    }

    public void EndAllOf(Collider collider)
    {
        // The count of open contacts ends the search early, and skips it for a collider that
        // touches nothing.
        for (var i = 0; i < contacts.Count && collider.ContactCount > 0; i++)
        {
            if (At(i).A == collider || At(i).B == collider) End(i);
        }
    }

    /// <summary>
    /// Puts the lower serial first, so that the pair is found whichever collider is named first.
    /// </summary>
    static (int, int) Key(Collider a, Collider b) => a.Serial < b.Serial ? (a.Serial, b.Serial) : (b.Serial, a.Serial);

    /// <summary>
    /// Contacts are structs, so changes must go through a reference. It goes stale if the list
    /// grows, which is why nothing may be added while Report runs.
    /// </summary>
    ref Contact At(int index) => ref CollectionsMarshal.AsSpan(contacts)[index];

    void Begin(int index)
    {
        ref var contact = ref At(index);
        // An earlier call in this report may have withdrawn either collider; the contact then
        // stays closed, with no enter and no exit.
        if (!contact.A.IsPlaced || !contact.B.IsPlaced) return;
        contact.IsOpen = true;
        contact.A.ContactCount++;
        contact.B.ContactCount++;
        Tell(contact, ContactPhase.Enter);
    }

    void End(int index)
    {
        ref var contact = ref At(index);
        // Keeps the exit to one when a contact was already ended by a withdrawal.
        if (!contact.IsOpen) return;
        contact.IsOpen = false;
        contact.A.ContactCount--;
        contact.B.ContactCount--;
        Tell(contact, ContactPhase.Exit);
    }

    static void Tell(Contact contact, ContactPhase phase)
    {
        Tell(contact.A.Owner, phase, contact.B);
        Tell(contact.A.Listener, phase, contact.B);
        Tell(contact.B.Owner, phase, contact.A);
        Tell(contact.B.Listener, phase, contact.A);
    }

    static void Tell(SceneObject? listener, ContactPhase phase, Collider other)
    {
        if (listener is null) return;
        foreach (var component in listener.Components)
        {
            // Checked for each component in turn, since the call to one may switch off the next or
            // the whole object.
            if (component.IsLive && listener.IsActive) component.Call(phase, other);
        }
    }

    struct Contact
    {
        public Collider A, B;
        public bool IsTouching, IsOpen;
    }
}
