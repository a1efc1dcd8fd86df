namespace Vornak.Player;

/// <summary>How often one trophy was won.</summary>
public class ObtainTrophy()
{
    public int trophyIndex;
    public int obtainCount;

    public ObtainTrophy(int trophyIndex, int obtainCount) : this() =>
        (this.trophyIndex, this.obtainCount) = (trophyIndex, obtainCount);
}
