/*
 * Runs one dialog for both uses, with price 0 for a first name and costOfNameChange for a change.
 * A confirmed name goes from Ask to Send, which checks the diamonds and calls the save manager.
 * The result leads to Accept, back to Ask with a refusal, or to a toast. The price travels along
 * through retries, and diamonds are spent here only on acceptance.
 */
namespace Vornak.Session;

/// <summary>Asks a nameless player for a nickname, and sells a change of name. The server judges the names.</summary>
public class NickNameCheck : Component
{
    public const int costOfNameChange = 100;

    const string changeNameTag = "changeName";
    const string inputGuide = "warningTitle";
    const string warningName = "warningNameChange";
    const string placeHolderKey = "inputNameGuide";
    const string confirm = "confirm";
    const string usedName = "usedName";
    const string invalidNameKey = "invalidName";
    const string failChangeName = "failChangeName";
    const string normalForm = "{0}\n{1}";
    const string warningForm = "<color=red>{0}</color>\n{1}";
    const float ToastSeconds = 3;

    /// <summary>The player's record, once it has loaded.</summary>
    public PlayerSaveData? checkData;

    static PlayerDataSaveManager Saves => PlayerDataSaveManager.Instance;

    static AlertManager Alerts => AlertManager.Instance;

    static string Question => string.Format(normalForm, Text(inputGuide), Text(warningName));

    public void CreateNickNameAlert() => Ask(Question, price: 0);

    public void ChangeNameAlert() => Ask(Question, costOfNameChange);

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, () =>
    {
        // Read only after the load, since an empty nickName in the record is what marks the player
        // as nameless.
        checkData = Saves.PlayerData;
        // The choice between two accounts needs the same dialog, and decides whose name it would be.
        if (checkData.nickName == "" && !Init.HasBeenUnconnected && !Saves.IsInAccountConflict) CreateNickNameAlert();
    });

    /// <param name="message">A refusal, which gives way to the plain question as soon as the player types.</param>
    void Ask(string message, int price) => Alerts.CallbackAlert(message, Text(placeHolderKey), Text(confirm), price,
        name => Send(name, price), ConstValue.CancelMsg, _ => Alerts.MakeSureOtehrAlertOff(), false, Question);

    void Send(string name, int price)
    {
        // The remainder is also sent with the request: 250 diamonds at a price of 100 send 150.
        // Exactly 100 leaves 0, which passes.
        var diamondsLeft = TankManager.Instance.Dia - price;
        if (diamondsLeft < 0)
        {
            MessageManager.Instance.Open(ConstValue.notEnoughDiaMsg, ToastSeconds);
            return;
        }

        // The panel goes up only after the balance check, so the early return leaves nothing to
        // take down. The callback lowers it whatever the result.
        Alerts.SetBlockPanelMsg(ConstValue.LoadingMsg);
        Alerts.SetBlockPanelActive(true);
        Saves.ChangeName(Init.LocalUserId, name, diamondsLeft, result =>
        {
            switch (result)
            {
                case ChangeNameResult.Accepted: Accept(name, price); break;
                case ChangeNameResult.Used: Ask(Refusal(usedName), price); break;
                case ChangeNameResult.Invalid: Ask(Refusal(invalidNameKey), price); break;
                // Other results end the attempt with a toast, while the two refusals above reopen
                // the dialog at the same price.
                default: MessageManager.Instance.Open(Text(failChangeName), ToastSeconds); break;
            }
            Alerts.SetBlockPanelActive(false);
            Alerts.MakeSureOtehrAlertOff();
        });
    }

    void Accept(string name, int price)
    {
        // Fetched again, so the name goes on the record that the manager holds now, even if that
        // is not the one read at the start.
        checkData = Saves.PlayerData;
        checkData.nickName = name;
        if (price > 0) TankManager.Instance.SpendDia(price, false, false);
        // Follows the name and the spending, so neither change is still to come when the save is
        // made.
        Saves.Save();
        EventManager.Instance?.EventPost(ConstValue.EventNameChange);
    }

    static string Refusal(string id) => string.Format(warningForm, Text(id), Text(warningName));

    static string Text(string id) => Language.Get(changeNameTag, id);
}
