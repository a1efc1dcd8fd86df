using Vornak.Scenes;

namespace Vornak.Tests.Lobby;

/// <summary>While a panel covers the garage, the weapons stay on the tank.</summary>
public sealed class CoveredGarageTests
{
    const string Cannon = "Cannon";

    /// <summary>Every panel of the lobby, with the way it opens.</summary>
    static readonly Dictionary<string, Action> Panels = new()
    {
        [nameof(AlertManager)] = () => AlertManager.Instance.MsgAlert("Covered"),
        [nameof(PopUpManager)] = () => PopUpManager.Instance.ShowPopUpForShopByWeaponItem(GameTables.Current.MainGuns[0]),
        [nameof(SettingManager)] = () => SettingManager.Instance.SetActiveSettingPanel(true),
        [nameof(PlanetManager)] = () => PlanetManager.Instance.SetActiveCanvas(true),
        [nameof(ShopManager)] = () => ShopManager.Instance.IsShopActive = true,
        [nameof(SlotMachineManager)] = () => SlotMachineManager.Instance.OnClickRouletteBtnFromMain(),
        [nameof(LotteryManager)] = () => LotteryManager.Instance.OnClickLotteryBtnFromMain(),
        [nameof(FreeCoinPanelManager)] = () => FreeCoinPanelManager.Instance.Open(),
        [nameof(DailyRewardManager)] = () => DailyRewardManager.Instance.Open(),
        [nameof(AdsRewardDiaManager)] = () => AdsRewardDiaManager.Instance.CanvasEnabled = true,
        [nameof(RankGroupManager)] = () => RankGroupManager.Instance.SetActiveRankPanel(true),
        ["loading cover"] = () => PlayerDataSaveManager.Instance.dataLoadingPanel.Owner.SetActive(true),
    };

    /// <summary>
    /// The panels that have never held the weapons themselves: they lie over the whole garage or open only in battle, so
    /// that no press reaches a mount through them.
    /// </summary>
    static readonly string[] LeaveTheWeaponsAlone =
    [
        "Confirm", "CommonError", "Pause panel", "MailPanel", "SharePanel", "UpdateNotes", "AchievementsPanel",
        "LeaderboardPanel", "PolicyNotice", "AdCard",
    ];

    public static TheoryData<string> Covers => [.. Panels.Keys];

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_weapon_stays_on_its_mount_while_a_panel_is_open(string panel)
    {
        using var game = TestGame.InLobby().Equip(Cannon, 0);
        Panels[panel]();
        LiftMountedWeapon(game);
        Assert.Equal(Cannon, game.Loadout[0]);
        Assert.Null(DraggingItem.CurrentDraingItem);
    }

    [Fact]
    public void With_every_panel_closed_the_weapon_comes_off_and_every_panel_is_known()
    {
        using var game = TestGame.InLobby().Equip(Cannon, 0);
        var joined = LobbyPanels.All.Select(panel => panel.GetType().Name);
        Assert.Equal(Panels.Keys.Where(name => name.EndsWith("Manager")).Order(), joined.Order());
        Assert.DoesNotContain(LobbyPanels.All, panel => panel.IsOpen);

        LiftMountedWeapon(game);
        Assert.Null(game.Loadout[0]);
    }

    [Fact]
    public void A_new_panel_joins_the_list_or_is_named_as_one_that_leaves_the_weapons_alone()
    {
        using var game = TestGame.InLobby();
        var panels = Scene.FindAll<SpringIn>(includeInactive: true).Select(card => card.Owner.FindAbove<Canvas>()!.Owner);
        var alone = panels.Distinct().Where(panel => panel.Find<ILobbyPanel>() is null).Select(panel => panel.Name);
        Assert.Equal(LeaveTheWeaponsAlone.Order(), alone.Order());
    }

    /// <summary>What the mount asks of its weapon when pressed. A real press mostly stops at the panel over it.</summary>
    static void LiftMountedWeapon(TestGame game)
    {
        TankManager.Instance.TankSlotList[0].currentItem!.UnequipItemProcess();
        game.Frames(2);
    }
}
