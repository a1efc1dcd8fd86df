namespace Vornak.Session;

/// <summary>Asks a nameless player for a nickname, and sells a change of name. The server judges the names.</summary>
public class NickNameCheck : Component
{
    public const int costOfNameChange = 100;

    const string Tag = "changeName";
    const float ToastSeconds = 3;

    static PlayerDataSaveManager Saves => PlayerDataSaveManager.Instance;

    static AlertManager Alerts => AlertManager.Instance;

    public void CreateNickNameAlert() => Ask(Text("warningTitle"), price: 0);

    public void ChangeNameAlert() => Ask(Text("warningTitle"), costOfNameChange);

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, () =>
    {
        // The choice between two accounts needs the same dialog, and decides whose name it would be.
        if (Saves.PlayerData.nickName == "" && !Init.HasBeenUnconnected && !Saves.IsInAccountConflict) CreateNickNameAlert();
    });

    static void Ask(string firstLine, int price) => Alerts.CallbackAlert($"{firstLine}\n{Text("warningNameChange")}",
        Text("inputNameGuide"), Text("confirm"), price, name => Send(name, price),
        ConstValue.CancelMsg, _ => Alerts.MakeSureOtehrAlertOff(), false);

    static void Send(string name, int price)
    {
        var diamondsLeft = TankManager.Instance.Dia - price;
        if (diamondsLeft < 0)
        {
            MessageManager.Instance.Open(ConstValue.notEnoughDiaMsg, ToastSeconds);
            return;
        }

        Alerts.SetBlockPanelMsg(ConstValue.LoadingMsg);
        Alerts.SetBlockPanelActive(true);
        Saves.ChangeName(Init.LocalUserId, name, diamondsLeft, result =>
        {
            switch (result)
            {
                case ChangeNameResult.Accepted: Accept(name, price); break;
                case ChangeNameResult.Used: Ask(Refusal("usedName"), price); break;
                case ChangeNameResult.Invalid: Ask(Refusal("invalidName"), price); break;
                default: MessageManager.Instance.Open(Text("failChangeName"), ToastSeconds); break;
            }
            Alerts.SetBlockPanelActive(false);
            Alerts.MakeSureOtehrAlertOff();
        });
    }

    static void Accept(string name, int price)
    {
        Saves.PlayerData.nickName = name;
        if (price > 0) TankManager.Instance.SpendDia(price, false, false);
        Saves.Save();
        EventManager.Instance.EventPost(ConstValue.EventNameChange);
    }

    static string Refusal(string id) => $"<color=red>{Text(id)}</color>";

    static string Text(string id) => Language.Get(Tag, id);
}
