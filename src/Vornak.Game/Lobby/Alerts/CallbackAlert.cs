/*
 * Builds its question in layers: the overload with a text field calls the one with two buttons,
 * which calls the one that sets only the main button. SetPriceBtn picks the main button and Bind
 * gives it a caption check and a handler. The panel is reused, so each opening replaces the
 * handlers of the buttons it binds.
 */
namespace Vornak.Lobby;

/// <summary>A question with one or two buttons, perhaps a price or a field to type in.</summary>
public sealed class CallbackAlert : BaseAlert
{
    public Button backBtn = null!, callBackBtn = null!, priceBtn = null!, closeBtn = null!;
    public Label callbackBtnText = null!, closeBtnText = null!;
    public MessagePanelWrap messagePanel = null!;
    public InputFieldPanelWrap inputFieldPanel = null!;

    /// <summary>
    /// Leaves the back and close buttons as they are; the next overload sets them.
    /// </summary>
    public void InitAlert(string message, string callbackBtnName, Action? callback, bool needAutoCloseWhenClick, int price, BuyType buyType)
    {
        SetMessagePanel(isNeedInputField: false);
        messagePanel.SetMessage(message);
        // SetPriceBtn runs first and shows the chosen button, then Bind hides it again if the
        // caption is empty.
        Bind(SetPriceBtn(price, callbackBtnName, buyType), callbackBtnName, callback, needAutoCloseWhenClick);
    }

    public void InitAlert(
        string message, string callbackBtnName, Action? callback, string clostBtnName, Action? callbackForCloseBtn,
        bool needAutoCloseWhenClick, int price, bool isNeedBackBtn, BuyType buyType)
    {
        backBtn.Owner.SetActive(isNeedBackBtn);
        InitAlert(message, callbackBtnName, callback, needAutoCloseWhenClick, price, buyType);
        closeBtnText.Text = clostBtnName;
        Bind(closeBtn, clostBtnName, callbackForCloseBtn, needAutoCloseWhenClick);
    }

    public void InitAlert(
        string message, string placeHolderMessage, string callbackBtnName, int price, Action<string>? callback,
        string clostBtnName, Action<string>? callbackForCloseBtn, bool needAutoCloseWhenClick, string? messageOnceTyped = null)
    {
        // The message is left empty because the input panel shows it instead. The lambdas read the
        // field at the click, not now.
        InitAlert(
            "", callbackBtnName, () => callback?.Invoke(inputFieldPanel.GetInputString()),
            clostBtnName, () => callbackForCloseBtn?.Invoke(inputFieldPanel.GetInputString()),
            needAutoCloseWhenClick, price, isNeedBackBtn: false, BuyType.Dia);
        // Must follow the call above, which switches to the plain message panel.
        SetMessagePanel(isNeedInputField: true);
        inputFieldPanel.SetMessage(message);
        inputFieldPanel.SetPlaceHolder(placeHolderMessage);
        inputFieldPanel.SetInputString("");
        inputFieldPanel.inputField?.TakeFocus();
        // Takes the handler that Bind has just assigned, so submitting the field and clicking the
        // button share one single-use callback.
        inputFieldPanel.inputField?.Submitted = (price > 0 ? priceBtn : callBackBtn).Clicked;
        // Null clears the handler that an earlier question may have left on the field.
        inputFieldPanel.inputField?.Changed = messageOnceTyped is null ? null : () => inputFieldPanel.SetMessage(messageOnceTyped);
    }

    public void SetMessagePanel(bool isNeedInputField)
    {
        messagePanel.SetActiveWrap(!isNeedInputField);
        inputFieldPanel.SetActiveWrap(isNeedInputField);
    }

    /// <returns>The main button: the priced one for a price above 0, else the plain one.</returns>
    public Button SetPriceBtn(int price, string msg, BuyType buyType)
    {
        // A price of 0 or -1 shows the plain button, 50 the priced one, never both.
        callBackBtn.Owner.SetActive(price <= 0);
        priceBtn.Owner.SetActive(price > 0);
        callbackBtnText.Text = msg;
        if (price <= 0) return callBackBtn;

        var priceView = priceBtn.Owner.Get<GoodsView>();
        priceView.SetView(price, buyType, isReward: false);
        priceView.SetText(msg);
        return priceBtn;
    }

    void Bind(Button button, string caption, Action? callback, bool closesAlert)
    {
        // An empty caption means that the question has no such button.
        button.Owner.SetActive(!string.IsNullOrEmpty(caption));
        button.Clicked = () =>
        {
            // The question may have opened right under the pointer, between the halves of a double click.
            if (IsClosing || button == priceBtn && Input.WasDoubleClick) return;
            // Closed first, so that the callback can ask the next question on this same panel.
            if (closesAlert) Shrink();
            (var once, callback) = (callback, null);
            // The captured callback is already null here, so one binding runs it at most once,
            // even when the alert stays open after the click.
            once?.Invoke();
        };
    }
}
