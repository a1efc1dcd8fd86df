using System.Text.Json.Serialization;

namespace Vornak.Player;

/// <summary>Everything the game keeps about one player. The fields, in this order, are the keys of its JSON.</summary>
public partial class PlayerSaveData
{
    public int sCoin;
    public int sDia;
    public string token = "";
    public string nickName = "";
    public string message = "";
    public int local_user_id;
    public int update_state;
    public int ban_code;
    public int reward_dia;
    public bool IsFacebookShared;
    public bool IsCoinDouble;
    public bool IsCleanAds;
    public int tutorialIndex;
    public int currentUsedTankIndex;
    public int playCount;
    public string clientVersion = "";
    [JsonInclude] double coin;
    [JsonInclude] int dia;
    [JsonInclude] double bestScore;
    [JsonInclude] int zombieKillCount;
    [JsonInclude] long nextRouletteTime;
    [JsonInclude] long nextRouletteAdsTime;
    [JsonInclude] int bestPlanetIndex;
    [JsonInclude] int adsShowCount;
    [JsonInclude] int lotteryTryCount;
    [JsonInclude] int rouletteTryCount;
    [JsonInclude] int bestStageIndex;
    [JsonInclude] int ranking_ticket;
    [JsonInclude] string sync_ranking_ticket_time = "";
    [JsonInclude] int lotteryRate;
    public List<SaveItemData> tankDatas = [];
    public List<SaveItemData> mainGunDatas = [];
    public List<SaveItemData> subGunDatas = [];
    public List<SaveItemData> droneDatas = [];
    public List<PlayerSlotData> slotDatas = [];
    public List<SaveTicketData> ticketDatas = [];
    public List<ObtainTrophy> obtainTrophiesData = [];
    public int reinfoce_kit_tank;
    public int reinfoce_kit_maingun;
    public int reinfoce_kit_subgun;
    public int reinfoce_kit_drone;
    public float topRate;
    public List<bool> rankQuestRewardHasGotten = [];

    /// <summary>How much of the pending battles of that name this record already holds; the server counts the rest.</summary>
    public SaveStageClearData countedBattles = new();

    /// <summary>The server's revision of the record that this one grew from; none while it has heard of no server.</summary>
    public int serverRevision = -1;

    /// <summary>The grants and saves applied to the record since that revision, which the server must not apply again.</summary>
    public List<string> appliedGrants = [];

    /// <summary>An empty record, for reading into.</summary>
    public PlayerSaveData() { }

    /// <summary>A new player, who owns the first tank, main gun and sub gun.</summary>
    public PlayerSaveData(GameTables tables)
    {
        (sCoin, sDia, local_user_id, ranking_ticket, lotteryRate, topRate) = (100, 100, -1, 3, 5, 1);
        NextRouletteTime = NextRouletteAdsTime = Clock.Now;
        this.FitTo(tables);
        rankQuestRewardHasGotten[0] = true;
        tankDatas[0].currentObtainCount = mainGunDatas[0].currentObtainCount = subGunDatas[0].currentObtainCount = 1;
    }

    public double Coin { get => coin; set => coin = value; }
    public int Dia { get => dia; set => dia = value; }
    public double BestScore { get => bestScore; set => bestScore = value; }
    public int ZombieKillCount { get => zombieKillCount; set => zombieKillCount = value; }
    public int BestPlanetIndex { get => bestPlanetIndex; set => bestPlanetIndex = value; }
    public int BestStageIndex { get => bestStageIndex; set => bestStageIndex = value; }
    public int AdsShowCount { get => adsShowCount; set => adsShowCount = value; }
    public int LotteryTryCount { get => lotteryTryCount; set => lotteryTryCount = value; }
    public int RouletteTryCount { get => rouletteTryCount; set => rouletteTryCount = value; }
    public int LotteryRate { get => lotteryRate; set => lotteryRate = value; }
    public int EventTicket { get => ranking_ticket; set => ranking_ticket = value; }
    public string SyncRankingTicketTimeStr { get => sync_ranking_ticket_time; set => sync_ranking_ticket_time = value; }

    /// <summary>When the free-ticket clock was started, in local time; none while it does not run.</summary>
    public DateTime? SyncRankingTicketTime => Clock.TryParse(sync_ranking_ticket_time, out var time) ? time : null;

    public DateTime NextRouletteTime { get => FromFileTime(nextRouletteTime); set => nextRouletteTime = ToFileTime(value); }
    public DateTime NextRouletteAdsTime
    {
        get => FromFileTime(nextRouletteAdsTime);
        set => nextRouletteAdsTime = ToFileTime(value);
    }
    public long NextRouletteTimePostOnly => nextRouletteTime;
    public long NextRouletteAdsTimePostOnly => nextRouletteAdsTime;

    /// <summary>The rows of one kind of item; none for the kinds that are not owned.</summary>
    public List<SaveItemData>? RowsOf(ItemType type) => type switch
    {
        ItemType.Tank => tankDatas,
        ItemType.MainGun => mainGunDatas,
        ItemType.SubGun => subGunDatas,
        ItemType.Drone => droneDatas,
        _ => null,
    };

    public override string ToString() => Json.Write(this);

    /// <summary>Whether a stored file time lies in the range of dates, with room for time zones and waits.</summary>
    internal static bool IsSoundFileTime(long time) => time >= 0 && time < DateTime.MaxValue.AddYears(-1).ToFileTimeUtc();

    static DateTime FromFileTime(long time) => Clock.ToLocal(DateTime.FromFileTimeUtc(IsSoundFileTime(time) ? time : 0));

    static long ToFileTime(DateTime time) =>
        time.Kind == DateTimeKind.Utc ? time.ToFileTimeUtc() : Clock.WithOffset(time).ToFileTime();
}
