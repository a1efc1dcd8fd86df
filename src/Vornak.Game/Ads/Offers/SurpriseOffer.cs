namespace Vornak.Ads;

/// <summary>A small panel that offers diamonds for one video and then goes away.</summary>
public abstract class SurpriseOffer(string outroState) : Component
{
    public const int RewardDia = 10;
    public const int SecondsOnOffer = 10;

    public Animator anim = null!;

    bool isAlreadyClicked, isAlreadyQuit;

    public string OutroState => outroState;

    protected static string OfferText => string.Format(ConstValue.adsToDiaDetailStrFormat, RewardDia);

    /// <summary>May be called after the panel has gone, by a question that outlived it.</summary>
    public void OnClickWatchAds()
    {
        if (isAlreadyClicked) return;
        isAlreadyClicked = true;
        OnClickQuit();
        HalcyneMopubManager.Instance.RvShow(GiveReward);
    }

    public void OnClickQuit()
    {
        if (isAlreadyQuit) return;
        isAlreadyQuit = true;
        anim.Play(outroState);
    }

    public void Destroy() => Owner.Destroy();

    /// <summary>Whether the reward's popup may show this treasure's picture; the first that may, in table order, does.</summary>
    protected virtual bool CanPicture(DataItem treasure) => treasure.addGoodValue <= RewardDia;

    void GiveReward()
    {
        var picture = PlayerDataSaveManager.Instance.treasureItems.First(CanPicture);
        Goods.Announce(ConstValue.RewardDiaGivenMsg, RewardDia, picture);
        TankManager.Instance.AddDia(RewardDia, true, false);
    }
}
