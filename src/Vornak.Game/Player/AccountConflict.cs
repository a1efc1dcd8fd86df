namespace Vornak.Player;

/// <summary>Lets the player choose between the server's account and the device's, asking twice before one is given up.</summary>
sealed class AccountConflict(PlayerDataSaveManager owner, PlayerSaveData serverData)
{
    public void Ask() => Offer(string.Format(ConstValue.OverwriteGuideMsg, serverData.BestPlanetIndex + 1),
        ConstValue.LoadFromServerBtnMsg, () => Confirm(ConstValue.FromServerToLocalPanelMsg, TakeServerRecord),
        ConstValue.SaveCurrentDataBtnMsg, () => Confirm(ConstValue.FromLocalToServerPanelMsg, KeepDeviceRecord));

    void Confirm(string warning, Action choice) =>
        Offer(warning, ConstValue.DoitMsg, choice, ConstValue.CancelMsg, () => owner.RequestOverwirte(serverData));

    void TakeServerRecord()
    {
        serverData.FitTo(GameTables.Current);
        Init.LocalUserId = serverData.local_user_id;
        owner.PlayerData = serverData;
        owner.Save(isOnlyLocalSave: false, isNeedCheckNewPlayer: false, owner.LoadFirstMap);
    }

    void KeepDeviceRecord()
    {
        // The load that follows takes the server's copy of this account, which must be the one on screen.
        owner.Save();
        FileIOManager.Instance.OverWriteData(serverData.local_user_id, owner.PlayerData.local_user_id, owner.LoadCurrentScene);
    }

    static void Offer(string message, string mainCaption, Action main, string otherCaption, Action other) =>
        AlertManager.Instance.CallbackAlert(message, mainCaption, main, otherCaption, other, true, 0, false, BuyType.Dia);
}
