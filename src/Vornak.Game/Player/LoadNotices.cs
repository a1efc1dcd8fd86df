namespace Vornak.Player;

/// <summary>What a freshly loaded record has to tell the player: updates, gifts and the server's message.</summary>
sealed class LoadNotices(PlayerDataSaveManager owner)
{
    const int DiamondGoods = 1;

    PlayerSaveData Record => owner.PlayerData;

    public void ShowAll()
    {
        CheckUpdate();
        CheckRewardDia();
        FinishPromotionTutorial();
        AlertManager.Instance.CheckMessage();
    }

    void CheckUpdate()
    {
        if (Record.update_state == UpdateState.Required) owner.LoadSceneWithOutLoading(SceneNames.Update);
        if (Record.update_state != UpdateState.Updated) return;
        Record.update_state = UpdateState.Current;
        AlertManager.Instance.MakeSureOtehrAlertOff();
        AlertManager.Instance.MsgAlert(ConstValue.HasBeenUpdatedMsg);
    }

    /// <summary>Announces diamonds that the server has credited already. Only the planet's lobby does that.</summary>
    void CheckRewardDia()
    {
        var diamonds = Record.reward_dia;
        if (diamonds <= 0) return;
        if (RankingManager.Current is not null)
        {
            owner.LoadCurrentScene();
            return;
        }

        GoodsEffectManager.Instance.StartEffect(TankManager.Instance.GoodsEffectPos, DiamondGoods, diamonds);
        var packs = owner.treasureItems.FindAll(item => item.itemType == ItemType.Dia);
        var picture = packs.Find(item => item.addGoodValue <= diamonds) ?? packs[0];
        AlertManager.Instance.RewardAlert(string.Format(ConstValue.RewardDiaGivenMsg, diamonds), picture);
        Sfx.Play(Sfx.Reward);
        Record.reward_dia = 0;
        owner.Save();
    }

    /// <summary>A player who left between winning the tutorial's ticket and using it gets the promotion now.</summary>
    void FinishPromotionTutorial()
    {
        if (TankManager.Current is null || TutorialManager.Current is not { TutorialIndex: TutorialStep.Promote } tutorial)
            return;
        var tank = owner.tankAsItems[0];
        var hasTicket = Record.ticketDatas.Find(row => row.ticketType == ItemType.Tank)?.ObtainCount > 0;
        if (Record.tankDatas[0].currentPromotionLevel != 0 || !hasTicket || !tank.PromotionProcess()) return;

        WeaponBtnManager.Instance.UpdateContent(tank);
        AlertManager.Instance.RewardAlert(string.Format(ConstValue.HasBeenPromotedMsg, tank.itemName), tank);
        tutorial.TutorialIndex++;
        owner.Save();
    }
}
