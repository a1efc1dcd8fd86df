/*
 * Opens the game's dialogs one after another over a single lobby and photographs each. The local
 * Show does the work: it opens a dialog, plays for a moment, takes the picture, closes the dialog
 * and plays again so that the next starts on a clear screen. Dialogs outside AlertManager pass
 * their own way to close.
 */
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

sealed class DialogShots : IShots
{
    public void Take(ShotCamera camera)
    {
        using var game = TestGame.InLobby(coins: 48_250, diamonds: 120);
        var alerts = AlertManager.Instance;
        var gun = PlayerDataSaveManager.Instance.allWeaponDatas[3];

        Show("confirm", () => Confirm.Instance.Show("NOTICE", ConstValue.exitTryMsg, null, true), Confirm.Instance.Close);
        Show("loading", CommonLoading.Instance.Show, CommonLoading.Instance.Close);
        Show("message", () => alerts.MsgAlert(ConstValue.NeedInternetWithSocialConnection));
        Show("question", () => alerts.CallbackAlert(
            ConstValue.lotteryRebuyMsg, ConstValue.rebuyMsg, null, ConstValue.clostMsg, null, price: 70, isNeedBackBtn: true));
        Show("reward", () => alerts.RewardAlert(string.Format(ConstValue.rewardGetFormat, gun.itemName), gun));
        Show("offer", () => alerts.GoodsAlert(gun.itemName, gun));
        Show("video", () => alerts.AdsAlert(ConstValue.adsRewardMsg, null));
        Show("tooltip", () => alerts.InfoAlert(
            ConstValue.rouletteGuideMsg, InfoAlert.EPosVer.TOP, InfoAlert.EPosHor.RIGHT, CoinViewManager.Instance.diaViewers[0].Owner, true));
        Show("toast", () => MessageManager.Instance.Open(ConstValue.notEnoughCoinMsg), MessageManager.Instance.Close);
        // A folder where the preferences would be written stands for a full disk, until it goes.
        var fullDisk = Directory.CreateDirectory(Path.Combine(game.DataDir, "preferences.json.draft"));
        // The new coin count gives the game something to save while the draft's path is blocked.
        // Closing only deletes the folder, which lets later saves through.
        Show("disk-full", () =>
        {
            game.Record.Coin++;
            game.Play(1);
        }, () => fullDisk.Delete());
        Show("error", () => CommonError.Instance.Show("LOAD ERROR", ConstValue.NeedInternetConnection));

        // Without a close action, the alert manager is told to turn its alerts off, so a new
        // dialog of another kind must bring its own.
        void Show(string name, Action open, Action? close = null)
        {
            open();
            game.Play(0.6);
            camera.Take(name);
            (close ?? alerts.MakeSureOtehrAlertOff)();
            game.Play(0.6);
        }
    }
}
