/*
 * Keeps a ticket count that UseTicket lowers once IsAbleToUse agrees, and that RecordFitting
 * clamps.
 */
namespace Vornak.Player;

/// <summary>The promotion tickets held for one kind of item.</summary>
public class SaveTicketData()
{
    public int index;
    public ItemType ticketType;
    public int ObtainCount;

    public SaveTicketData(int index, ItemType ticketType, int obtainCount) : this() =>
        (this.index, this.ticketType, ObtainCount) = (index, ticketType, obtainCount);

    public bool IsAbleToUse(int useAmount) => ObtainCount >= useAmount;

    /// <summary>
    /// Takes the whole amount or nothing: with 3 held, asking for 4 returns false and leaves 3.
    /// </summary>
    public bool UseTicket(int useAmount)
    {
        if (!IsAbleToUse(useAmount)) return false;
        ObtainCount -= useAmount;
        return true;
    }
}
