namespace Vornak.Economy;

/// <summary>The copies hidden under one lottery card. Only the prize has three, so only it can win.</summary>
public sealed class LotteryPool
{
    public const int CopiesToWin = 3;
    const int DecoyCopies = 2;
    const int DecoyWeapons = 3;

    readonly OrderedDictionary<DataItem, int> rewardItemsDic = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<DataItem, int> opendItemsDic = new(ReferenceEqualityComparer.Instance);

    /// <param name="prize">What the card pays.</param>
    /// <param name="weapons">The weapons still to be won, best first: the best three others are the decoys.</param>
    /// <param name="ticket">The card's promotion ticket: a decoy too, unless it is the prize.</param>
    public LotteryPool(DataItem prize, IEnumerable<DataItem> weapons, DataItem ticket)
    {
        Prize = prize;
        rewardItemsDic.Add(prize, CopiesToWin);
        foreach (var decoy in weapons.Where(weapon => weapon != prize).Take(DecoyWeapons).Append(ticket))
            rewardItemsDic.TryAdd(decoy, DecoyCopies);
    }

    /// <summary>The item found three times first, whichever covers are opened.</summary>
    public DataItem Prize { get; }

    /// <summary>Takes one copy, of a random item or of the next one that has any left.</summary>
    public DataItem Reveal()
    {
        var position = Chance.Range(0, rewardItemsDic.Count);
        while (rewardItemsDic.GetAt(position).Value == 0) position = (position + 1) % rewardItemsDic.Count;

        var item = rewardItemsDic.GetAt(position).Key;
        rewardItemsDic[item]--;
        opendItemsDic[item] = opendItemsDic.GetValueOrDefault(item) + 1;
        return item;
    }

    public bool IsWon(DataItem item) => opendItemsDic.GetValueOrDefault(item) >= CopiesToWin;

    /// <summary>Any item of the card, to fill the covers left closed at the win.</summary>
    public DataItem AnyItem() => rewardItemsDic.GetAt(Chance.Range(0, rewardItemsDic.Count)).Key;
}
