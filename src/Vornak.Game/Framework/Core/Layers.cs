/*
 * Numbers the collider layers and, in SetUpContacts, names the pairs that may meet. A bullet is
 * paired with enemies alone, and a dragged item with mounts alone. A new layer needs its own
 * LetMeet line there to be given contacts.
 */
namespace Vornak.Framework;

/// <summary>The kinds of collider, and which of them make contacts.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Tank = 1;
    public const int Enemy = 2;
    public const int EnemyAttack = 3;
    public const int Bullet = 4;
    public const int Pickup = 5;
    public const int Wall = 6;
    public const int SupplyBox = 7;
    public const int DraggedItem = 8;
    public const int Mount = 9;

    public static void SetUpContacts()
    {
        Physics.LetMeet(Tank, Enemy);
        Physics.LetMeet(Tank, EnemyAttack);
        Physics.LetMeet(Tank, Pickup);
        Physics.LetMeet(SupplyBox, Enemy);
        Physics.LetMeet(SupplyBox, EnemyAttack);
        Physics.LetMeet(Bullet, Enemy);
        Physics.LetMeet(DraggedItem, Mount);
    }
}
